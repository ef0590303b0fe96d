using Cobblestep;

/// <summary>Shows and says what a level is about: keys open the big chest.</summary>
public sealed class LevelGoalWindow : BaseWindow
{
    private const string Goal = "Find keys and unlock the big treasure";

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
                            Ui.Row(gap: -4, Key(), Key(), Key()),
                            Ui.Image(Icons.ArrowRight, 72).Tinted(Theme.Orange),
                            Ui.Box(Ui.Sunbeams(300), Ui.Image(Icons.Chest, 170))
                        )
                        .Sized(0, 220),
                    Ui.Label(Theme.Body with { Size = 34 }, Goal, wrap: true),
                    Ui.Button(Theme.Green, Icons.Play, "Go!", OnClose).Sized(260, 96)
                )
            )
        );

        static Image Key() => Ui.Image(Icons.KeyFragment, 110);
    }

    public void OnClose()
    {
        Scenes.Find<Tutorial>()?.OnLevelGoalClosed();
        Owner.Destroy();
    }

    protected override void OnCreated() =>
        FEHelper.DelayAction(() => Game.Current.Speech.Say(Goal), 0.5f, this);
}
