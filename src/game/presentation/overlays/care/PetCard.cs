namespace Cobblestep.UI.WorldUI;

/// <summary>A pet's name and hearts. They show while it is selected, and fade when it is let go.</summary>
public sealed class PetCard : Component
{
    private const float FadeSeconds = 1;

    private readonly Label nameText = Ui.Label(Theme.Hud with { Size = 26 }).Literal();
    private readonly List<HeartFill> heartFills = [];
    private readonly Widget selectedUIGroup;
    private float heartFadeTime = 100;

    public PetCard(Action onNameTapped, SceneObject timer)
    {
        var heartsRoot = Ui.Row(gap: 0);
        while (heartFills.Count < PetCareComp.MaxHearts)
            heartFills.Add(heartsRoot.Owner.AddChild(new HeartFill()));

        var name = Ui.Row(gap: 8, nameText, Ui.Image(Icons.Pencil, 24));
        var plate = Ui.Tappable(Ui.Column(gap: 0, name, heartsRoot), onNameTapped)
            .Styled(Theme.Purple)
            .Sized(212, 0)
            .Padded(14, 6, 14, 6 + Shapes.Lip)
            .Named("Name");
        timer.Widget().At(Anchor.Right, -58);
        Owner.AddChild(selectedUIGroup = Ui.Box(plate, timer).At(Anchor.Top).Hidden());
    }

    public bool IsShown => selectedUIGroup.Owner.Active;

    /// <summary>What the card covers, in units about its own point, as last laid out; none before that.</summary>
    public Rect? Extent
    {
        get
        {
            if (selectedUIGroup.Size == Vector2.Zero)
                return null;
            var group = selectedUIGroup.Owner.LocalPosition.AsVector2();
            var extent = Rect.Around(group, selectedUIGroup.Size);
            foreach (var part in selectedUIGroup.Owner.Children)
                if (
                    part.Active
                    && Rect.Around(group + part.LocalPosition.AsVector2(), part.Widget().Size) is var own
                )
                    extent = Rect.FromCorners(
                        Vector2.Min(extent.Min, own.Min),
                        Vector2.Max(extent.Max, own.Max)
                    );
            return extent;
        }
    }

    public void Draw(string? name, float heartLevel)
    {
        nameText.Text = name;
        foreach (var (index, heart) in heartFills.Index())
            heart.SetFill(heartLevel - index);
    }

    public void Fade(bool selected)
    {
        heartFadeTime = selected ? 0 : heartFadeTime + Time.Delta;
        var alpha = Math.Max(0, 1 - heartFadeTime / FadeSeconds);
        // Until it has been laid out once, nobody knows where it fits: it stays unseen for that frame.
        selectedUIGroup.Alpha = Extent is null ? 0 : alpha;
        selectedUIGroup.Interactable = selectedUIGroup.TakesPointer = selected;
        selectedUIGroup.Show(alpha > 0);
    }
}
