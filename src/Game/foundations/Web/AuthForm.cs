using System.Globalization;

namespace Brimfrost.Game;

/// <summary>A form signed for the session. Making one uses up a request key, whether or not it is sent.</summary>
public sealed class AuthForm : WebForm
{
    /// <summary>The setting whose key signs uploads under the force-save cheat.</summary>
    public const string MaintenanceKeySetting = "MaintenanceKey";

    private readonly APIKey? apiKey = Login.Instance.apiKey;

    public AuthForm()
    {
        if (apiKey == null)
        {
            Log.Error("Api key is null");
            return;
        }

        apiKey.GenerateNext();
        AddField(SiteFields.ApiToken, Login.Instance.GetLoginInfo().token);
        AddField(SiteFields.ApiKey, apiKey.ToString());
        AddField(SiteFields.KeyUid, apiKey.uid);
    }

    /// <summary>Signs an upload in this form's place. An upload carries no token.</summary>
    public void AddToMultipartFormData(List<FormSection> sections)
    {
        if (apiKey == null)
            return;

        string? key = Cheater.Instance.tempForceSave ? Application.Configuration(MaintenanceKeySetting) : apiKey.ToString();
        sections.Add(new("apiKey", key));
        sections.Add(new("keyUid", apiKey.uid.ToString(CultureInfo.InvariantCulture)));
    }
}
