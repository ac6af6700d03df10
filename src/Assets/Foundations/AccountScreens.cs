/*
 * Builds the account corner of the menu screens and the sign-in and register forms. Strip stores
 * its widgets in the UIManager and its buttons call back into it, while each form stores its
 * fields in a LoginUI or RegisterUI that is added to the page once the page is built. Both forms
 * pass through EnterMovesOn, which chains their fields, and FormPage, which centres the card on a
 * page that leads back to the main menu.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

internal static class AccountScreens
{
    private const float FormWidth = 480;

    /// <summary>The top right corner of every menu screen: the way in, or who is signed in and the way out.</summary>
    public static StackLayout Strip(UIManager menu)
    {
        // The strip hangs from the right edge, so an unlimited name would push its other parts
        // across the screen.
        menu.usernameDisplayText = Heading().OnDark().MaxSize(width: 200);
        var user = Row(Icon(Icons.User, 20, Palette.AccentLight), menu.usernameDisplayText)
            .Pad(new Edges(16, 0, 20, 0)).Height(ControlHeight).Backed(Palette.Glass, ControlRadius);
        // Both states are built side by side and neither is hidden here. The menu gets a handle on
        // each, signinBtns and usernameDisplay, to show the one that applies.
        var wayIn =
            Row(SceneButton("sign_in", menu.ChangePanelToLogin, Icons.User), SceneButton("register", menu.ChangePanelToRegister));
        (menu.signinBtns, menu.usernameDisplay) = (wayIn.SceneObject, user.SceneObject);
        return Row(wayIn, user, menu.signOutBtn = SceneButton("sign_out", menu.LogoutBtn))
            .At(Anchor.TopRight, new Edges(ScreenMargin, 24));
    }

    public static LoginUI SignIn(UIManager menu)
    {
        // Made before the form, because the form's arguments assign to its fields and take its
        // Button_Login as their action.
        var login = new LoginUI();
        // The guest button starts hidden and runs the same action as cancel, so the row shows two
        // answers until something reveals the third.
        var form = Card(
            login.signinLabel = Title("signin_label"),
            Space(0),
            login.usernameField = TextField("username", Icons.User),
            login.passwordField = PasswordField("password"),
            Row(login.rememberMe = Toggle("remember_me"), Spacer(), LinkButton("forgot_password", menu.OpenForgotUrl)).Gap(0),
            Space(0),
            Row(
                (login.cancelBtn = Button("cancel", menu.ChangePanelToMainMenu)).Flex(),
                (login.joinAsGuestBtn = Button("join_as_guest", menu.ChangePanelToMainMenu)).Flex().Hidden(),
                (login.loginBtn = PrimaryButton("sign_in", login.Button_Login)).Named("Submit").Flex()).Gap(12));
        // This must come after the card, whose arguments assign the fields; before that they would
        // be passed as unset.
        EnterMovesOn(login.Button_Login, login.usernameField, login.passwordField);
        return FormPage("sign_in", menu, form).SceneObject.Add(login);
    }

    public static RegisterUI Register(UIManager menu)
    {
        var register = new RegisterUI();
        var form = Card(
            Column(Title("register_title"), Body("register_info").Colored(Palette.Muted)),
            register.usernameField = TextField("username", Icons.User),
            register.emailField = TextField("email_address", Icons.Mail),
            register.passwordField = PasswordField("password"),
            register.retypePasswordField = PasswordField("retype_password"),
            Space(0),
            Row(Button("cancel", menu.ChangePanelToMainMenu).Flex(), PrimaryButton("register_create", register.Create).Flex())
                .Gap(12));
        // The order of the arguments is the order in which Enter walks the form, so it should
        // match the layout above.
        EnterMovesOn(
            register.Create, register.usernameField, register.emailField, register.passwordField, register.retypePasswordField);
        return FormPage("register", menu, form).SceneObject.Add(register);
    }

    private static FocusScope FormPage(string titleTerm, UIManager menu, StackLayout form) =>
        Page(titleTerm, menu.ChangePanelToMainMenu, form.Pad(32).Width(FormWidth).At(Anchor.Center, new Edges(0, 0, 0, 40)));

    // From each field to the next, and from the last to the form's action.
    private static void EnterMovesOn(Action submit, params InputField[] fields)
    {
        // Zip stops at the shorter sequence. Fields a, b and c give the pairs (a, b) and (b, c),
        // so c gets no successor, and a single field gives no pairs at all.
        foreach (var (field, next) in fields.Zip(fields.Skip(1)))
            field.Submitted = _ => next.Select();
        // At least one field is required, as indexing from the end of an empty array throws. The
        // handler is assigned, not added, so it replaces any that the field had.
        fields[^1].Submitted = _ => submit();
    }
}
