namespace Brimfrost.Game;

/// <summary>
/// Support's tool that puts a level's saved data back on the site: the level's id and its data in Base64 are pasted in, and
/// Space or the button sends them, signed. The site takes them only from staff.
/// </summary>
public sealed class RecoverLevelData : Component
{
    public const string TemplatePath = "RecoverLevelData";

    public InputField urlIdField = null!;
    public InputField saveStringField = null!;

    [NotCopied]
    private WebRequest? sending;

    public string url => URL.recoverLevelData;

    public void Recover()
    {
        if (sending is { IsDone: false })
            return;
        Log.Info("Creating recovery file");
        byte[] data;
        try
        {
            data = Convert.FromBase64String(saveStringField.Text.Trim());
        }
        catch (FormatException)
        {
            Popup.Info("Level recovery", "The level data is not Base64.", 2);
            return;
        }

        sending = new Cloud.Upload().AddFile(SiteFields.SaveString, "levelData", data)
            .Add(SiteFields.UrlId, urlIdField.Text.Trim()).Post(url);
        Vellum_PopupManager.Instance?.ShowWebProgress(sending);
        StartCoroutine(Report(sending));
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space) && !Focus.IsTyping)
            Recover();
    }

    private static IEnumerator Report(WebRequest request)
    {
        yield return request;
        Popup.HideLoading();
        Vellum_PopupManager.Instance?.HidePopup(PopupType.Loadbar);
        if (request.Succeeded)
        {
            Log.Info("Recovered the level " + request.Text);
            Popup.Info("Level recovery", "The level's data is back on the site.", 3);
        }
        else
        {
            Log.Info("Level recovery failed: " + request.Error);
            Popup.Info("Level recovery", "The site kept the old data: " + request.Error, 4);
        }
    }
}
