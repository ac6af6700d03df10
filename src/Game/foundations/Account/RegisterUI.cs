namespace Brimfrost.Game.Account;

/// <summary>The screen that creates an account.</summary>
public sealed class RegisterUI : Panel
{
    private const string GeneralError = "register_error_creating_account";

    public InputField usernameField = null!;
    public InputField emailField = null!;
    public InputField passwordField = null!;
    public InputField retypePasswordField = null!;

    public void Create()
    {
        var form = new WebForm()
            .AddField("createUsername", usernameField.Text)
            .AddField("createEmail", emailField.Text)
            .AddField("createPassword", passwordField.Text)
            .AddField("createPassword2", retypePasswordField.Text)
            .AddField("fromMobile", "fromMobile");
        StartCoroutine(DoCreate(WebRequest.Post(URL.createAccount, form)));
    }

    public void ClearAllInputFields()
    {
        usernameField.Text = emailField.Text = "";
        ClearPasswordFields();
    }

    public void ClearPasswordFields() => passwordField.Text = retypePasswordField.Text = "";

    protected override void OnEnable() => usernameField.Select();

    private static string? RefusalTerm(string reply) => reply switch
    {
        "0" => GeneralError,
        "2" => "register_error_user_already_exists",
        "3" => "register_error_email_already_exists",
        "4" => "register_error_passwords_dont_match",
        "5" => "register_error_alread_awaiting_activ",
        "6" => "register_error_field_blank",
        _ => null,
    };

    private IEnumerator DoCreate(WebRequest request)
    {
        Popup.Loading();
        yield return request;
        Popup.HideLoading();
        if (request.Error != null)
        {
            Log.Info("Error: " + request.Error);
            Popup.Message("errorWord", "check_connection_retry");
        }
        else if (request.Text == "1")
        {
            ClearAllInputFields();
            EventBus.Broadcast(FoundationEvents.RegisterSuccess);
            Popup.Message("register_success_title", "register_success_desc");
        }
        else
        {
            var refusal = RefusalTerm(request.Text);
            if (refusal != null)
                ClearPasswordFields();
            Popup.Message("errorWord", refusal ?? GeneralError);
        }
    }
}
