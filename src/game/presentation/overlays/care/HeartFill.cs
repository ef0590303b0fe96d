/// <summary>One of a pet's hearts. It fills from the bottom, and beats once there is anything in it.</summary>
public sealed class HeartFill : Component
{
    // The picture has a margin below and above the heart itself.
    private const float HeartMinFill = 0.2f;
    private const float HeartMaxFill = 0.9f;
    private const float Size = 36;

    private readonly Image fillImage = Ui.Image(Icons.Heart, Size);
    private readonly Pulse beat = new(0.07f) { Enabled = false };

    public HeartFill()
    {
        fillImage.FillMode = FillMode.Vertical;
        Owner.AddChildren(Ui.Image(Icons.HeartEmpty, Size), fillImage).Add(beat);
    }

    public float FillAmount => fillImage.FillAmount;
    public bool Filled => beat.Enabled;

    public void SetFill(float fill)
    {
        fill = Math.Clamp(fill, 0, 1);
        fillImage.FillAmount = float.Lerp(HeartMinFill, HeartMaxFill, fill);
        fillImage.Show(fill > 0);
        beat.Enabled = fill > 0;
    }
}
