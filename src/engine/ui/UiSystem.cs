using System.Runtime.InteropServices;

namespace Numbloom.Engine;

/// <summary>The UI's frame: input is delivered before the updates, and the canvases are laid out after them.</summary>
public static class UiSystem
{
    /// <summary>The area, in units, that every window shows at least.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static readonly RunLocal<State> OfRun = new(() => new State());

    /// <summary>Pixels per unit.</summary>
    public static float Scale => Math.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    /// <summary>The screen's size in units.</summary>
    public static Vector2 Size => Display.Size / Scale;

    /// <summary>Hears of every click on a button or toggle, before the control's own listeners.</summary>
    public static Action<Control>? ControlUsed
    {
        get => OfRun.Value.ControlUsed;
        set => OfRun.Value.ControlUsed = value;
    }

    /// <summary>The active widgets at the last layout, back to front.</summary>
    internal static List<Widget> Shown => OfRun.Value.Shown;

    /// <summary>Runs by itself after every frame; call it only to read sizes and positions sooner.</summary>
    public static void LayOut()
    {
        Shown.Clear();
        var canvases = OfRun.Value.Canvases;
        for (int i = 1; i < canvases.Count; i++)
        for (int j = i; j > 0 && canvases[j].SortOrder < canvases[j - 1].SortOrder; j--)
            CollectionsMarshal.AsSpan(canvases).Slice(j - 1, 2).Reverse();

        foreach (var canvas in canvases)
            if (canvas.IsRoot)
                canvas.LayOut(Shown);
    }

    /// <summary>The quads of the last layout. The list is reused.</summary>
    public static DrawList Paint()
    {
        var list = OfRun.Value.DrawList ??= new();
        list.Begin(Scale);
        foreach (var widget in Shown)
        {
            if (!widget.IsVisible)
                continue;
            list.MoveTo(widget.Placement);
            widget.Draw(list);
        }
        return list;
    }

    internal static void Add(Canvas canvas) => OfRun.Value.Canvases.Add(canvas);

    internal static void Remove(Canvas canvas) => OfRun.Value.Canvases.Remove(canvas);

    internal static void DeliverInput()
    {
        PointerRouter.Deliver();
        if (TextField.Focused is { Placement.Interactable: true } field && !IsUnderScrim(field))
            field.TakeKeys();
        if (
            Input.WentDown(Key.Escape)
            && Shown.FindLast(IsScrim) is Scrim scrim
            && Input.TakePress(Key.Escape)
        )
            scrim.OnBack?.Invoke();
    }

    private static bool IsScrim(Widget widget) => widget is Scrim { IsRunning: true };

    private static bool IsUnderScrim(Widget widget) => Shown.FindLastIndex(IsScrim) > Shown.IndexOf(widget);

    private sealed class State
    {
        public List<Canvas> Canvases { get; } = [];
        public List<Widget> Shown { get; } = [];
        public DrawList? DrawList { get; set; }
        public Action<Control>? ControlUsed { get; set; }
    }
}
