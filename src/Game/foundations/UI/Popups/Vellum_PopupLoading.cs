namespace Brimfrost.Game;

/// <summary>Covers a wait. Each showing starts from the default texts.</summary>
public class Vellum_PopupLoading : Vellum_Popup
{
    public Label? m_header;
    public Label? m_body;

    /// <summary>Empty for the usual text, in whatever language is current when the popup is shown.</summary>
    public string defaultHeader = "";

    /// <inheritdoc cref="defaultHeader"/>
    public string defaultBody = "";

    public override void Show()
    {
        base.Show();
        SetHeader(defaultHeader.Length > 0 ? defaultHeader : Localization.Translate("Loading..."));
        SetBody(defaultBody.Length > 0 ? defaultBody : Localization.Translate("Please wait"));
    }

    public virtual Vellum_PopupLoading SetText(string header, string body) => SetHeader(header).SetBody(body);

    public virtual Vellum_PopupLoading SetHeader(string header)
    {
        m_header?.Text = header;
        return this;
    }

    public virtual Vellum_PopupLoading SetBody(string body)
    {
        m_body?.Text = body;
        return this;
    }
}
