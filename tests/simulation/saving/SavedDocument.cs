/*
 * Opens a saved game as editable JSON, follows the ids by which its parts refer to one another,
 * and loads the edited result. Edits to the returned nodes change Top itself, so Load sees them.
 */
using System.Text.Json.Nodes;

namespace Cobblestep.Simulation.Tests;

/// <summary>A saved game opened for editing, to make old and damaged ones from.</summary>
internal sealed class SavedDocument(string text)
{
    public SavedDocument(GameState state)
        : this(state.ToJson(pretty: false)) { }

    public JsonObject Top { get; } = JsonNode.Parse(text)!.AsObject();
    public JsonObject User => Data(Top["User"]);
    public JsonObject Home => Data(Top["YourSim"]);

    private IEnumerable<JsonNode> References => Top["references"]!.AsArray().OfType<JsonNode>();

    /// <summary>
    /// The id must belong to exactly one entry; Single throws if it is missing or appears twice.
    /// </summary>
    public JsonObject Data(JsonNode? id) =>
        References.Single(entry => (int)entry["id"]! == (int)id!)["data"]!.AsObject();

    /// <summary>
    /// Matches by the bare class name, so the ids come in document order and the list is empty if
    /// there are none.
    /// </summary>
    public List<int> IdsOf<T>() =>
        [
            .. References
                .Where(entry => (string?)entry["type"]!["class"] == typeof(T).Name)
                .Select(entry => (int)entry["id"]!),
        ];

    public GameState Load() => GameState.FromJson(Top.ToJsonString());
}
