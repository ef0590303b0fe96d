using Cobblestep;
using Cobblestep.Rendering;
using Cobblestep.UI;
using Cobblestep.Util.Engine;

namespace Numbloom.Content;

/// <summary>The camera, input, land and presenter of a world scene.</summary>
public static class WorldStage
{
    private static readonly Mesh SelectionRing = MeshBuilder.Make(DrawSelectionRing);

    /// <summary>The child pans and zooms.</summary>
    public static SimRendering Home() => Create(zoom: 4, followsHero: false);

    public static SimRendering Level() => Create(zoom: 3.9f, followsHero: true);

    public static LandView Land() => new(new SeaView(Theme.Sea, Theme.Shallows, Theme.Foam));

    private static SimRendering Create(float zoom, bool followsHero)
    {
        var camera = new Camera
        {
            OrthographicSize = zoom,
            // Sparks are thrown just in front of the camera, and some fly toward it.
            NearClip = -10,
            FarClip = 100,
            Background = Theme.Sea,
            Owner = { LocalRotation = CameraDebugToggle.OrthoSettings.Rotation },
        };
        var uiCamera = camera.Owner.AddChild(new Camera { Secondary = true });
        uiCamera.Owner.Add(new OrthoCameraLink(camera, uiCamera));
        var controller = new OverviewCameraController(camera)
        {
            OrthoZoomMin = 2.2f,
            OrthoZoomMax = 10.2f,
            // Half a unit for each notch of the wheel.
            ZoomSpeed = 25,
            DistFromGroundPlane = 30,
        };
        camera.Owner.With(controller, new CameraDebugToggle(controller));

        var rendering = new SimRendering
        {
            // A scene that is loaded before the game only lasts until it has sent us back to the boot scene.
            Visuals = Game.IsLoaded() ? Game.Current.Visuals : new VisualSkin(),
            CamController = controller,
            UICamera = uiCamera,
            Input = new SimInput(),
            Land = Land(),
            TapEffectTemplate = Pooled(Effects.Tap),
            OnHitEffectTemplate = Pooled(Effects.Hit),
            SelectionUITemplate = () => new SelectionUI(SelectionRing),
            TapEffectOffsetRange = 0.025f,
            CameraFollowsCharacter = followsHero,
        };
        rendering.Owner.AddChildren(camera, rendering.Input, rendering.Land);
        return rendering;
    }

    private static Func<IPoolableComponent> Pooled(Func<SceneObject> template) =>
        () =>
        {
            var effect = template();
            effect.Get<ParticleSystem>()!.WhenDone = ParticleEnd.Stay;
            return effect.Add(new FreeAfterDelay { TimeDelay = 0.6f });
        };

    private static void DrawSelectionRing(MeshBuilder m) =>
        m.Lathe((0, .04, 0), Paint.Gores(Hues.White, Hues.Gold), sides: 24, (1, 0), (.82, 0));
}
