namespace Cobblestep.Persistence;

/// <summary>Lets a saved class convert between its live form and its saved members.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize() { }

    /// <summary>
    /// Runs when the members of every object in the document are set, though the hooks of other objects
    /// may not have run yet. Throwing refuses the whole document.
    /// </summary>
    void OnAfterDeserialize() { }
}
