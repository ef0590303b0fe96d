namespace Numbloom.Testing;

public sealed partial class TestGame
{
    /// <summary>The captions of the open selection window, also those scrolled out of sight.</summary>
    public List<string> ListedOptions =>
        OptionList.Owner.GetAllInChildren<Label>().ConvertAll(label => label.Text);

    private ScrollView OptionList => Find<SelectionWindow>()!.Owner.GetInChildren<ScrollView>()!;

    /// <summary>Opens the developer menu and taps the first entry that begins with this text.</summary>
    public void RunDeveloperAction(string caption)
    {
        Tap("Developer menu");
        ChooseOption(caption);
    }

    /// <summary>Scrolls the open selection window to the first option that begins with this text, and taps it.</summary>
    public void ChooseOption(string caption)
    {
        var options = ListedOptions;
        var index = options.FindIndex(option => option.StartsWith(caption, StringComparison.Ordinal));
        if (index < 0)
            throw new ArgumentException($"\"{caption}\" is not among: {string.Join(" | ", options)}");
        OptionList.NormalizedPosition = 1 - (float)index / Math.Max(1, options.Count - 1);
        Step();
        Tap(options[index]);
    }
}
