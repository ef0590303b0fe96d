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

    public void Draw(string? name, float heartLevel)
    {
        nameText.Text = name;
        foreach (var (index, heart) in heartFills.Index())
            heart.SetFill(heartLevel - index);
    }

    public void Fade(bool selected)
    {
        heartFadeTime = selected ? 0 : heartFadeTime + Time.Delta;
        selectedUIGroup.Alpha = Math.Max(0, 1 - heartFadeTime / FadeSeconds);
        selectedUIGroup.Interactable = selectedUIGroup.TakesPointer = selected;
        selectedUIGroup.Show(selectedUIGroup.Alpha > 0);
    }
}
