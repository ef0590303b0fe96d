/*
 * Takes the parent from an e-mail address or code to a linked device. SubmitEmailOrCode looks up
 * the unlinked children and opens either an error window or the list, SelectChild records the
 * choice, and ConfirmChild sends it to the server. Each server reply is checked against the
 * current state before use, because the user may have moved on while it was awaited. A link made
 * outside this flow is picked up in OnPause.
 */
using System.Globalization;
using Network.DTOs.ParentController;

namespace Cobblestep.UI;

// Linking the device: the parent's e-mail address or code, one of the parent's children, the confirmation.
public sealed partial class ParentOnboarding
{
    private const int ChildrenInFirstRow = 3;
    private const int LongestQuote = 48;

    private ChildSelectionButton? selectedChild;
    private string childName = "";

    public void OpenEnterEmailOrCodeWindow()
    {
        OpenWindow(enterEmailOrCode);
        // Opening by this route starts with an empty field, whereas the back buttons call
        // OpenWindow directly and keep the text.
        emailOrCodeText.Text = "";
    }

    public void OpenGoCreateAccountWindow() => OpenWindow(goCreateAccount);

    public async Task SubmitEmailOrCode()
    {
        var text = emailOrCodeText.Text.Trim();
        // Empty input is never sent; it gives null and ends in the same error window as a reply
        // without data.
        var children = text == "" ? null : (await Server.GetUnlinkedChildren(text)).Data;
        // The user may have left this window during the request, and a late reply must not pull
        // them back.
        if (!IsShown(enterEmailOrCode))
            return;
        if (children is null)
            OpenInputErrorWindow();
        else if (children.Count == 0)
            OpenWindow(inputErrorNoUnlinkedChildren);
        else
            OpenChooseChildWindow(children);
    }

    public void OpenInputErrorWindow()
    {
        OpenWindow(inputError);
        // An empty field would leave a gap in the sentence below, so the word is put into the
        // field and quoted from there.
        if (emailOrCodeText.Text == "")
            emailOrCodeText.Text = "Blank";
        inputErrorText.Text =
            $"Oops! <color=#000000>{Quote(emailOrCodeText.Text)}</color> is not a valid parent email or code.";
    }

    public void OpenChooseChildWindow(IReadOnlyList<UnlinkedChildrenResponse> children)
    {
        OpenWindow(chooseChild);
        CreateChildList(children);
        // The earlier choice belongs to a button that CreateChildList has just removed. The
        // lowered alpha only dims the link button, and ConfirmChild handles a press without a
        // choice.
        selectedChild = null;
        submitChildButton.Alpha = 0.6f;
    }

    /// <summary>A big family is spread over both rows, which then scroll sideways.</summary>
    public void CreateChildList(IReadOnlyList<UnlinkedChildrenResponse> children)
    {
        childRow1.DestroyChildren();
        childRow2.DestroyChildren();
        // Up to 3 children stay in the first row; beyond that the larger half does. 5 children
        // split 3 and 2, and 7 split 4 and 3.
        var inFirstRow = Math.Max(ChildrenInFirstRow, (children.Count + 1) / 2);
        foreach (var (index, entry) in children.Index())
            (index < inFirstRow ? childRow1 : childRow2)
                .AddChild(new ChildSelectionButton(this))
                .SetChild(index, entry);
        childRow2.Active = children.Count > inFirstRow;
    }

    public void SelectChild(ChildSelectionButton button)
    {
        // Clearing comes first, so that tapping the chosen child again leaves it selected.
        selectedChild?.UpdateState(false);
        (selectedChild = button).UpdateState(true);
        submitChildButton.Alpha = 1;
    }

    public async Task ConfirmChild()
    {
        if (selectedChild is not { } chosen)
        {
            ScreenManager.Instance.ShowOops("You need to select a child first!");
            return;
        }
        if (child is not { Id: var childId })
            return;

        ClientLog.Verbose(Tag, $"Child {chosen.ChoiceNumber} was chosen ({chosen.Owner.Name})");
        var reply = await Server.LinkChildToParent(chosen.ChildParentId, childId);
        // The screen may be gone, or another child may be loaded, by the time the reply arrives.
        // The link then no longer concerns what is shown, so the reply is dropped.
        if (!this.Exists() || child?.Id != childId)
            return;
        if (reply.Success)
        {
            (isAccountLinked, childName) = (true, chosen.GetName());
            OpenLinkConfirmedWindow();
        }
        else
        {
            ScreenManager.Instance.ShowOops(
                "We couldn't link this device. Check your internet and try again."
            );
        }
    }

    public void OpenLinkConfirmedWindow()
    {
        OpenWindow(linkConfirmed);
        // No name is known when the link was found by AnnounceLinkMadeElsewhere, hence the wording
        // without one.
        linkConfirmedText.Text = string.IsNullOrWhiteSpace(childName)
            ? "Device is now linked to your parent account!"
            : $"<color=#000000>{Quote(childName)}'s</color> device is now linked to your parent account!";
    }

    /// <summary>
    /// Coming back to the game is the moment to look, since the parent may have linked the child in
    /// the browser meanwhile.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            AnnounceLinkMadeElsewhere().Forget();
    }

    /// <summary>Makes text from outside safe for a sentence, and short enough to leave room for the rest of it.</summary>
    private static string Quote(string text)
    {
        // Counts text elements instead of chars, so the cut cannot split an emoji or an accented
        // letter. Escaping comes after the cut, which therefore cannot fall inside an escape
        // sequence.
        var letters = new StringInfo(text.ReplaceLineEndings(" "));
        return Label.Escape(
            letters.LengthInTextElements > LongestQuote
                ? letters.SubstringByTextElements(0, LongestQuote) + "…"
                : letters.String
        );
    }

    private async Task AnnounceLinkMadeElsewhere()
    {
        // An existing link is not announced again; only a change from unlinked to linked opens the
        // window.
        if (isAccountLinked)
            return;
        await SetAccountLink();
        if (isAccountLinked && this.Exists())
            OpenLinkConfirmedWindow();
    }
}
