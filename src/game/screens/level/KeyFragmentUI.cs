namespace Cobblestep.UI;

/// <summary>One picture for each key fragment that the big chest needs, dim until it is collected.</summary>
public sealed class KeyFragmentUI : UpdateableUI
{
    private static readonly Color UncollectedColor = Color.White.WithAlpha(0.3f);

    private readonly List<Image> fragmentImages = [];
    private readonly StackPanel row = Ui.Row(gap: -5);
    private LevelSimInfo? levelInfo;

    public KeyFragmentUI() => this.Holding(Ui.Pill(row).Padded(12, 0).Sized(0, 66));

    /// <summary>
    /// How many places the row has: as many as the big chest needs, and never fewer than the keys already
    /// found. The need is counted afresh and falls as chests are opened, so a level entered again may need
    /// fewer keys than the child has.
    /// </summary>
    public int KeyFragmentsRequired { get; private set; }

    public int KeyFragmentsCollected
    {
        get;
        set => field = DirtyCheck(value, field);
    }

    public void Init(BaseSim levelSim)
    {
        levelInfo = levelSim.LevelInfo;
        KeyFragmentsRequired = Math.Max(
            levelInfo?.GetKeyFragmentsRequired() ?? 0,
            levelInfo?.KeyFragmentsCollected ?? 0
        );
        for (var i = KeyFragmentsRequired; i > 0; i--)
            fragmentImages.Add(row.Owner.AddChild(Ui.Image(Icons.KeyFragment, 50)));
        KeyFragmentsCollected = levelInfo?.KeyFragmentsCollected ?? 0;
        levelInfo?.OnKeyFragmentsCollectedChange += OnCollectedChange;
        MarkDirty();
    }

    public Vector3 GetNextKeyUIPos() =>
        fragmentImages.Count == 0
            ? Owner.Position
            : fragmentImages[Math.Min(KeyFragmentsCollected, fragmentImages.Count - 1)].Owner.Position;

    protected override void UpdateElementUI()
    {
        for (var i = 0; i < fragmentImages.Count; i++)
            fragmentImages[i].Color = i < KeyFragmentsCollected ? Color.White : UncollectedColor;
    }

    protected override void OnDestroyed() => levelInfo?.OnKeyFragmentsCollectedChange -= OnCollectedChange;

    private void OnCollectedChange(int collected) => KeyFragmentsCollected = collected;
}
