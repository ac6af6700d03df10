/*
 * Sends the account form to the site and turns its reply into a popup. Create posts the fields as
 * typed, without checking them here, and DoCreate waits for the answer, which is either a failed
 * request, the number for Created, or something that RefusalTerm tries to match to a message. What
 * stays in the fields depends on which of these it was.
 */
using System.Globalization;

namespace Brimfrost.Game.Account;

/// <summary>The screen that creates an account.</summary>
public sealed class RegisterUI : Panel
{
    /// <summary>
    /// Serves both the Refused code and any reply that RefusalTerm does not recognise.
    /// </summary>
    private const string GeneralError = "register_error_creating_account";

    public InputField usernameField = null!;
    public InputField emailField = null!;
    public InputField passwordField = null!;
    public InputField retypePasswordField = null!;

    public void Create()
    {
        var form = new WebForm()
            .AddField(SiteFields.CreateUsername, usernameField.Text)
            .AddField(SiteFields.CreateEmail, emailField.Text)
            .AddField(SiteFields.CreatePassword, passwordField.Text)
            .AddField(SiteFields.CreatePassword2, retypePasswordField.Text)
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

    /// <summary>
    /// Gives null for a reply that is not a bare number or whose number has no case here.
    /// NumberStyles.None admits digits only, so a sign or a space around the number also gives
    /// null.
    /// </summary>
    private static string? RefusalTerm(string reply) =>
        !int.TryParse(reply, NumberStyles.None, CultureInfo.InvariantCulture, out int code) ? null : (RegistrationReply)code switch
        {
            RegistrationReply.Refused => GeneralError,
            RegistrationReply.NameTaken => "register_error_user_already_exists",
            RegistrationReply.EmailTaken => "register_error_email_already_exists",
            RegistrationReply.PasswordsDiffer => "register_error_passwords_dont_match",
            RegistrationReply.AwaitingActivation => "register_error_alread_awaiting_activ",
            RegistrationReply.FieldBlank => "register_error_field_blank",
            _ => null,
        };
    private IEnumerator DoCreate(WebRequest request)
    {
        Popup.Loading();
        yield return request;
        // Hidden before the branches, since each of them shows a popup of its own.
        Popup.HideLoading();
        if (request.Error != null)
        {
            // A failed request leaves all the fields filled, so the player can try again without
            // retyping.
            Log.Info("Error: " + request.Error);
            Popup.Message("errorWord", "check_connection_retry");
        }
        else if (request.Text == ((int)RegistrationReply.Created).ToString(CultureInfo.InvariantCulture))
        {
            ClearAllInputFields();
            EventBus.Broadcast(FoundationEvents.RegisterSuccess);
            Popup.Message("register_success_title", "register_success_desc");
        }
        else
        {
            var refusal = RefusalTerm(request.Text);
            // A recognised refusal empties both passwords but keeps the name and email for
            // correction; an unrecognised reply clears nothing and shows the general error.
            if (refusal != null)
                ClearPasswordFields();
            Popup.Message("errorWord", refusal ?? GeneralError);
        }
    }
}
