/*
 * Builds all the onboarding windows once, in the constructor, and adds them hidden; OpenWindow
 * later brings one up. The small factory methods give them a common shape: a title, a column of
 * content, and a form or a pair of buttons. Buttons either open another window, run one of the
 * async steps, or leave through GoPlay. Text fields, labels and rows that other methods read or
 * refill are kept as fields.
 */
namespace Cobblestep.UI;

// The windows. Their names are the step names of the statistics.
public sealed partial class ParentOnboarding
{
    /// <summary>
    /// The two year fields sit in separate windows but share one check: ConfirmParent joins their
    /// texts, so one must be empty while the other is in use.
    /// </summary>
    private readonly TextField parentBirthYearInputPauseMenu = YearField();
    private readonly TextField newFlowBirthYear = YearField();
    private readonly TextField emailOrCodeText = Ui.TextField("Parent email or code", style: Theme.Body)
        .Sized(560, 80);
    private readonly Label inputErrorText = Paragraph("");
    private readonly Label linkConfirmedText = Paragraph("");
    /// <summary>
    /// Kept as fields because CreateChildList empties and refills both rows for each list of
    /// children.
    /// </summary>
    private readonly SceneObject childRow1 = Ui.Row(gap: 14);
    private readonly SceneObject childRow2 = Ui.Row(gap: 14);
    /// <summary>
    /// Assigned in the middle of building chooseChild, and kept so that its alpha can show whether
    /// a child is selected.
    /// </summary>
    private readonly WaitingButton submitChildButton;

    private readonly SceneObject verifyParentFromPauseMenu;
    private readonly SceneObject enterEmailOrCode;
    private readonly SceneObject chooseChild;
    private readonly SceneObject goCreateAccount;
    private readonly SceneObject linkConfirmed;
    private readonly SceneObject parentMode;
    private readonly SceneObject inputError;
    private readonly SceneObject inputErrorNoUnlinkedChildren;
    private readonly SceneObject pushNotifPermissionWindow;
    private readonly SceneObject pushNotifYesWindow;
    private readonly SceneObject pushNotifNoWindow;

    public ParentOnboarding()
    {
        // Has no row of buttons, so the cross and the backdrop are the ways out. AdvanceIfParent
        // checks the year before any address is opened.
        verifyParentFromPauseMenu = Window(
            "VerifyParent_FromPauseMenu",
            "Grown-Ups Only",
            Ui.Image(Icons.Padlock, 120),
            Paragraph("Enter the year you were born to open the parent site in your browser."),
            Form(parentBirthYearInputPauseMenu, "Open", AdvanceIfParent)
        );
        // The form's step decides what follows: the list of children, or one of the two error
        // windows.
        enterEmailOrCode = Window(
            "EnterEmailOrCode",
            "Hello, Grown-Ups!",
            Ui.Image(Icons.Envelope, 120),
            Paragraph("Link this device to your parent account to follow your child's progress."),
            Form(emailOrCodeText, "Next", SubmitEmailOrCode),
            Buttons(
                Ui.Button(Theme.Purple, Icons.Plus, "New Account", OpenGoCreateAccountWindow),
                LeaveButton("Later")
            )
        );
        // Three buttons of 216 with gaps of 14 take 676 units and fit the 744 wide column. A
        // fourth in a row makes 906, which is when scrolling starts. Two rows are 226 high, within
        // the 264 of the well.
        chooseChild = Window(
            "ChooseChild",
            "Who Is Playing?",
            Paragraph("Choose the child who plays on this device."),
            Ui.Well(Ui.ScrollView(Ui.Column(gap: 14, childRow1, childRow2).AtLeast(744, 0), Axis.Horizontal))
                .Padded(4)
                .Sized(780, 264),
            Buttons(
                BackButton("Back"),
                submitChildButton = new(Theme.Green, Icons.Link, "Link", ConfirmChild)
            )
        );
        // Shares AdvanceIfParent with the first window but has its own year field, so each form
        // submits what was typed in it.
        goCreateAccount = Window(
            "GoCreateAccount",
            "New Account",
            Ui.Badge(Theme.Purple, Icons.Family, 120),
            Paragraph(
                "Create your account on the parent site, then come back here. Enter the year you were born to open it."
            ),
            Form(newFlowBirthYear, "Open", AdvanceIfParent),
            Buttons(BackButton("Back"), LeaveButton("Later"))
        );
        // The site button goes through OnParentMode, so the birth year is asked for before the
        // site opens.
        parentMode = Window(
            "ParentMode",
            "Parent Mode",
            Ui.Badge(Theme.Purple, Icons.Family, 120),
            Paragraph(
                "On the parent site you can follow your child's progress and set their grade. It is always there behind the gear."
            ),
            Buttons(Ui.Button(Theme.Blue, Icons.Link, "Parent Site", OnParentMode), LeaveButton("Play"))
        );
        // Its text is empty until OpenLinkConfirmedWindow writes it, so open the window through
        // that method.
        linkConfirmed = Window(
            "LinkConfirmed",
            "All Set!",
            Ui.Badge(Theme.Green, Icons.Tick, 130),
            linkConfirmedText,
            Buttons(
                Ui.Button(Theme.Purple, Icons.Family, "Parent Mode", () => OpenWindow(parentMode)),
                LeaveButton("Play")
            )
        );
        // Likewise filled on opening, by OpenInputErrorWindow, which quotes the rejected input.
        inputError = Window(
            "InputError",
            "Not Found",
            Ui.Image(Icons.Magnifier, 120),
            inputErrorText,
            Buttons(BackButton("Try Again"), LeaveButton("Later"))
        );
        inputErrorNoUnlinkedChildren = Window(
            "InputError_NoUnlinkedChildren",
            "No Child to Link",
            Ui.Badge(Theme.Orange, Icons.Family, 120),
            Paragraph(
                "This account has no child waiting for a device. Add a child on the parent site, then try again."
            ),
            Buttons(BackButton("Try Again"), LeaveButton("Later"))
        );
        // Both answers go to SubmitPushNotificationPermission. The lambdas discard its task, as a
        // button takes a plain action. Closing by the cross or backdrop submits neither answer.
        pushNotifPermissionWindow = Window(
            "PushNotifPermissionWindow",
            "Reminders",
            Ui.Badge(Theme.Orange, Icons.Bell, 130),
            Paragraph("Grown-ups, may we send a reminder when it is time to play and practice?"),
            Buttons(
                Ui.Button(
                    Theme.Red,
                    Icons.Cross,
                    "No",
                    () => SubmitPushNotificationPermission(false).Forget()
                ),
                Ui.Button(
                    Theme.Green,
                    Icons.Tick,
                    "Yes",
                    () => SubmitPushNotificationPermission(true).Forget()
                )
            )
        );
        // This window and the next only acknowledge the answer, so they have no buttons beyond the
        // cross.
        pushNotifYesWindow = Window(
            "PushNotif_YesWindow",
            "Thank You!",
            Ui.Badge(Theme.Green, Icons.Bell, 130),
            Paragraph("Reminders are on. You can change this in the settings.")
        );
        pushNotifNoWindow = Window(
            "PushNotif_NoWindow",
            "No Problem!",
            Ui.Badge(Theme.Grey, Icons.Bell, 130),
            Paragraph("Reminders stay off. You can change this in the settings.")
        );
    }

    private static Label Paragraph(string text) => Ui.Label(Theme.Body, text, wrap: true);

    /// <summary>
    /// Limits only the length; whether the text is a plausible year is left to ConfirmParent.
    /// </summary>
    private static TextField YearField() => Ui.TextField("Birth year", maxLength: 8).Sized(260, 80);

    /// <summary>
    /// Two buttons of 376 and the gap of 28 add up to 780, the width of the well in the child list.
    /// </summary>
    private static StackPanel Buttons(Button left, Button right) =>
        Ui.Row(gap: 28, left.Sized(376, 88), right.Sized(376, 88));

    private static StackPanel Form(TextField input, string caption, Func<Task> onSubmit)
    {
        var submit = new WaitingButton(Theme.Blue, Icons.ArrowRight, caption, onSubmit);
        // Submitting from the field runs the button's own action, so both ways take the same path.
        input.Submitted += _ => submit.Run();
        return Ui.Row(gap: 16, input, submit);
    }

    // What was typed stays, so that a slip is quick to mend.
    private Button BackButton(string caption) =>
        Ui.Button(Theme.Orange, Icons.ArrowLeft, caption, () => OpenWindow(enterEmailOrCode));

    private Button LeaveButton(string caption) => Ui.Button(Theme.Green, Icons.Play, caption, GoPlay);

    /// <summary>
    /// Gives buttons and backdrops a plain void action; the task behind it runs on without being
    /// awaited.
    /// </summary>
    private void GoPlay() => OnGoPlay().Forget();

    /// <summary>Adds a hidden window, whose cross and Escape lead back to the game.</summary>
    private SceneObject Window(string name, string title, params ReadOnlySpan<SceneObject> content) =>
        Owner.AddChild(
            new SceneObject(
                name,
                Meadow.Backdrop(GoPlay),
                Ui.TitledWindow(
                    title,
                    Theme.Purple,
                    width: 876,
                    Ui.Column(gap: 24, content),
                    Ui.CloseButton(GoPlay)
                )
            )
            {
                // Every window starts hidden, so none shows until OpenWindow is called.
                Active = false,
            }
        );
}
