using Network.DTOs.Avatar;

namespace Cobblestep.Rendering;

/// <summary>A character whose model is the one that an avatar definition names.</summary>
public class AvatarRenderable : CharacterEntityRenderable
{
    private const string SkinName = "Skin";

    private AvatarDefinition avatar = new(BodyType.Farmer, Gender.Male, "");
    private SceneObject skin;

    /// <param name="firstSkin">The model that is worn until a definition is set.</param>
    public AvatarRenderable(SceneObject firstSkin)
        : base(new SceneObject("VisualRoot", firstSkin))
    {
        skin = firstSkin;
        skin.Name = SkinName;
        VisualRoot = firstSkin.Parent!;
    }

    protected SceneObject VisualRoot { get; }

    /// <summary>The avatar that a skin of an old saved game stands for.</summary>
    public static void Convert(SkinType skinType, out AvatarDefinition avatar) =>
        avatar = skinType.ToAvatar();

    public void SetSkin(AvatarDefinition newAvatar)
    {
        if (newAvatar == avatar)
            return;
        avatar = newAvatar;
        if (!Owner.Exists())
            return;

        var data =
            Rendering.Visuals.GetDisplayData(avatar.Body, avatar.Gender, avatar.SkinTone)
            ?? Rendering.Visuals.GetDisplayData(BodyType.Farmer, Gender.Male, SkinTones.Light);
        if (data?.Template?.Invoke() is not { } model)
            return;
        (model.Name, model.LocalPosition, model.LocalRotation) = (
            SkinName,
            skin.LocalPosition,
            skin.LocalRotation
        );
        skin.DestroyImmediately();
        skin = VisualRoot.AddChild(model);
        Animator = model.GetInChildren<Animator>();
        FitColliders();
    }
}
