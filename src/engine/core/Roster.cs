using System.Runtime.InteropServices;

namespace Numbloom.Engine;

/// <summary>An unordered set that is as cheap to walk as an array, and to join or leave as a hash set.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T> members = [];
    private readonly Dictionary<T, int> places = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;
        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (last == member)
            return;
        members[place] = last;
        places[last] = place;
    }
}
