using Cobblestep;

/// <summary>Shows and says what a level is about: keys open the big chest.</summary>
public sealed class LevelGoalWindow : BaseWindow
{
    private const string Goal = "Find keys and unlock the big treasure";
    private const float KeySize = 110;
    private const float KeyGap = -4;
    private const int KeysInOneRow = 3;

    public LevelGoalWindow()
    {
        Owner.AddChildren(
            Ui.Scrim(OnClose),
            Ui.TitledWindow(
                "Your Goal",
                Theme.Purple,
                width: 780,
                Ui.Column(
                    gap: 26,
                    Ui.Row(
                            gap: 40,
                            Keys(Scenes.Find<KeyFragmentUI>()?.KeyFragmentsRequired ?? 0),
                            Ui.Image(Icons.ArrowRight, 72).Tinted(Theme.Orange),
                            Ui.Box(Ui.Sunbeams(300), Ui.Image(Icons.Chest, 170))
                        )
                        .Sized(0, 220),
                    Ui.Label(Theme.Body with { Size = 34 }, Goal, wrap: true),
                    Ui.Button(Theme.Green, Icons.Play, "Go!", OnClose).Sized(260, 96)
                )
            )
        );
    }

    public void OnClose()
    {
        Scenes.Find<Tutorial>()?.OnLevelGoalClosed();
        Owner.Destroy();
    }

    protected override void OnCreated() =>
        FEHelper.DelayAction(() => Game.Current.Speech.Say(Goal), 0.5f, this);

    // A child who cannot read counts them, so there is one for each place in the level's key row. More than
    // three stand in two rows, each key as big as one of three.
    private static StackPanel Keys(int count)
    {
        var perRow = count <= KeysInOneRow ? count : (count + 1) / 2;
        var size = Math.Min(KeySize, (KeysInOneRow * (KeySize + KeyGap) - KeyGap) / Math.Max(perRow, 1));
        var rows = Ui.Column(gap: KeyGap);
        for (var first = 0; first < count; first += perRow)
        {
            var row = rows.Owner.AddChild(Ui.Row(gap: KeyGap));
            for (var key = first; key < Math.Min(first + perRow, count); key++)
                row.Owner.AddChild(Ui.Image(Icons.KeyFragment, size));
        }
        return rows;
    }
}
