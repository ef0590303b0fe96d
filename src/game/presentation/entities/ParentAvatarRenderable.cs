/*
 * Wears the look of the first parent listed for the signed-in child, and changes it whenever the
 * child's data does. Without a parent the present skin stays. The subscription lasts until the
 * object is destroyed.
 */
using Network.DTOs.PlayerAccountController;
using R3;

namespace Cobblestep.Rendering;

/// <summary>The grown-up on the island, who looks as the linked parent chose to.</summary>
public sealed class ParentAvatarRenderable(SceneObject firstSkin) : AvatarRenderable(firstSkin)
{
    private IDisposable? parentChangeListener;

    public override void Init(SimRendering rendering, GenericEntity genericEntity, CreateReasonArgs reason)
    {
        base.Init(rendering, genericEntity, reason);
        // Subscribed after base.Init, because SetSkin needs the Rendering that it stores.
        parentChangeListener = Game.Current.APIUser.Child.Subscribe(child =>
        {
            if (child?.Parents is [var parent, ..])
                SetParent(parent);
        });
    }

    public void SetParent(AuthenticateChildResponseParentAvatar parent) =>
        SetSkin(new AvatarDefinition(parent.BodyType, parent.Gender, parent.SkinTone ?? ""));

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        parentChangeListener?.Dispose();
    }
}
