using Network.DTOs.Avatar;

namespace Cobblestep.UI;

// The windows that either world screen can open.
public abstract partial class BaseSimScreenUI
{
    /// <summary>Opens the hero chooser over whichever screen is seen, which may be the level map.</summary>
    public void OpenSkinSelectWindow()
    {
        var game = Game.Current;
        var avatar = game.User.PlayerAvatar;
        var host = Screens.CurrentScreen?.BaseScreenUI ?? this;
        host.Owner.AddChild(new CharacterSelectWindow2())
            .Init(
                avatar.Body == BodyType.Default
                    ? null
                    : game.Visuals.GetDisplayData(avatar.Body, avatar.Gender, avatar.SkinTone)
            );
    }

    public void OpenInviteCodeWindow() => Owner.AddChild(new InviteCodeWindow());
}
