using System.Collections.Immutable;
using Microsoft.AspNetCore.Http;

namespace Numbloom.StandIn;

public sealed partial class StandInServer
{
    private readonly Lock gate = new();

    /// <summary>In the order they first signed in.</summary>
    public ImmutableList<ChildAccount> Children { get; private set; } = [];
    public ImmutableList<ParentAccount> Parents { get; private set; } = [];

    /// <summary>The child, for the usual test that has just one.</summary>
    public ChildAccount Child => Children.Single();

    /// <summary>The store that each new child starts with.</summary>
    public ImmutableList<object> StartingStore { get; set; } = [];

    private IEnumerable<ChildEntry> UnlinkedEntries =>
        Parents
            .SelectMany(parent => parent.Children)
            .Except(Children.Select(child => child.Link).OfType<ChildEntry>());

    public ChildAccount AddChild(Guid? id = null)
    {
        var child = new ChildAccount(id ?? Guid.NewGuid()) { Store = StartingStore };
        lock (gate)
            Children = Children.Add(child);
        return child;
    }

    public ParentAccount AddParent(string email, string code, params string[] childNicknames)
    {
        var parent = new ParentAccount(email, code, childNicknames);
        lock (gate)
            Parents = Parents.Add(parent);
        return parent;
    }

    /// <summary>The parent site, reduced to its one effect on the game: an invite link links its child.</summary>
    private string ServePage(HttpContext context)
    {
        context.Response.ContentType = "text/plain; charset=utf-8";
        var path = context.Request.Path.Value;
        if (path == "/")
            return "Numbloom's stand-in server. The real parent site would be here.";
        lock (gate)
        {
            var invited = Children.Find(child => path == $"/child-link/{child.InviteCode}");
            if (invited is not null && (invited.Link ??= UnlinkedEntries.FirstOrDefault()) is { } entry)
                return $"This device is now linked to {entry.Nickname}. You can go back to the game.";
        }
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return "There is no such page.";
    }
}
