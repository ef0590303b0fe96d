namespace Cobblestep.Persistence;

/// <summary>A part of the saved game that its owner completes once the whole document has been read.</summary>
public interface ICustomSerialization
{
    void OnAfterFullDeserialize();
}
