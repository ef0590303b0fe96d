namespace Cobblestep.UI;

/// <summary>Marks a control that the tutorial can point at.</summary>
public sealed class TutorialElement(TutorialElementType identifier) : Component
{
    public TutorialElementType Identifier { get; } = identifier;
}
