using System.Globalization;

namespace Cobblestep.UI;

// The birth-year gate, and the parent site behind it.
public sealed partial class ParentOnboarding
{
    private const int MinimumAdultAge = 18;
    private const int MaximumPlausibleAge = 100;

    public void OnSettingsMenuParentMode() => OpenWindow(verifyParentFromPauseMenu);

    public void OnParentMode() => OpenWindow(verifyParentFromPauseMenu);

    /// <summary>What was typed is personal, and stays out of the log.</summary>
    public bool ConfirmParent()
    {
        // Every change of window clears both fields, so at most one holds text.
        var yearInput = parentBirthYearInputPauseMenu.Text + newFlowBirthYear.Text;
        if (
            int.TryParse(yearInput.Trim(), CultureInfo.InvariantCulture, out var year)
            && Clock.Now.Year - (long)year is >= MinimumAdultAge and <= MaximumPlausibleAge
        )
            return true;
        ClientLog.Info(Tag, "Age verification failed.");
        return false;
    }

    public async Task AdvanceIfParent()
    {
        if (!ConfirmParent())
            ScreenManager.Instance.ShowOops("Looks like there's an issue with the birth year you entered.");
        else if (!Application.OpenAddress(await ParentSiteAddress()))
            ScreenManager.Instance.ShowMessage("Parent Mode", "No parent site is set up for this game.");
    }

    /// <summary>For a child who is not linked yet, the page that links it.</summary>
    private async Task<string?> ParentSiteAddress()
    {
        if (ClientOptions.Current.GameServerConfig?.WebRoot is not { } webRoot)
            return null;
        await SetAccountLink();
        if (isAccountLinked || child is not { Id: var childId })
            return webRoot;
        return await Server.CreateInviteCode(childId) is { Length: > 0 } code
            ? $"{webRoot.TrimEnd('/')}/child-link/{Uri.EscapeDataString(code)}"
            : webRoot;
    }
}
