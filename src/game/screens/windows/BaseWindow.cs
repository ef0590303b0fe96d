namespace Cobblestep.UI.Common;

/// <summary>A modal window. It lives under the screen that opened it, and closes by destroying its own object.</summary>
public class BaseWindow : Component
{
    /// <summary>Grows a message's panel from almost nothing.</summary>
    protected static void GrowIn(SceneObject windowRoot)
    {
        windowRoot.LocalScale = new(0.05f, 0.05f, 1);
        Tween
            .To(windowRoot, SceneObjectAccessor.ScaleXY, 0.25f)
            .Target(1, 1)
            .Start(Game.Current.GlobalTweens);
    }
}
