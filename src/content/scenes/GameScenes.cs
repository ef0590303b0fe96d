/*
 * Registers a builder function for each scene name and starts with the boot scene. Each builder
 * returns the root objects of its scene; BootData also assembles the Game with its tables,
 * visuals, sounds and presets. Screens go through OnCanvas, which gives them a common root.
 */
using Cobblestep;
using Cobblestep.Rendering;
using Cobblestep.Simulation;
using Cobblestep.UI;
using Tamberlyn.QZ.Client.Util;

namespace Numbloom.Content;

/// <summary>The game's four scenes, and the way into them.</summary>
public static class GameScenes
{
    /// <summary>Starts the game with the next frame.</summary>
    public static void Launch()
    {
        Scenes.Register(SceneNames.Boot, Boot);
        Scenes.Register(SceneNames.BootData, BootData);
        Scenes.Register(SceneNames.HomeBase, HomeBase);
        Scenes.Register(SceneNames.GenericLevel, GenericLevel);
        // Comes after the registrations, so that the names are known when loading begins. The load
        // is not awaited.
        Scenes.Load(SceneNames.Boot).Forget();
    }

    /// <summary>
    /// The dispatcher stays beside the canvas, not in it, so hiding the screen doesn't hide the
    /// dispatcher.
    /// </summary>
    private static SceneObject[] Boot() => [new MainThreadDispatcher(), OnCanvas(new BootScreen())];

    private static SceneObject[] BootData()
    {
        GameAudio.Install();
        var game = new Game
        {
            Stats = GameTables.Create(),
            Visuals = Visuals.Create(),
            UISkin = new CoreUISkin
            {
                DialogScreenUITemplate = () => new(Portraits.All),
                ShopKeeperPortrait = Portraits.ShopKeeper,
            },
            Sounds = GameAudio.CreateLibrary(),
            BGM = GameAudio.CreateMusicSource(),
            SaveStates = Presets.All,
            Speech = GameAudio.CreateSpeechEngine(),
        };
        if (ClientOptions.Current.IsDeveloperBuild)
            game.Owner.AddChild(new DebugFPSDisplay());
        // The music and speech sources become children of the game's owner, the only root returned
        // here.
        return [game.Owner.With(game.BGM, game.Speech)];
    }

    private static SceneObject[] HomeBase() =>
        [
            new AutoLoadBootScene(),
            WorldStage.Home(),
            new WorldSimUI(),
            OnCanvas(new HomeBaseUI().Holding(new Tutorial())),
        ];

    /// <summary>
    /// Differs from HomeBase only in its stage and its screen.
    /// </summary>
    private static SceneObject[] GenericLevel() =>
        [
            new AutoLoadBootScene(),
            WorldStage.Level(),
            new WorldSimUI(),
            OnCanvas(new LevelScreenUI().Holding(new Tutorial())),
        ];

    /// <summary>The root of a screen. It is hidden as a whole while another screen is pushed over it.</summary>
    private static SceneObject OnCanvas(params ReadOnlySpan<SceneObject> layers) =>
        new SceneObject("Canvas", layers).With(new Canvas(CanvasOrder.WorldScreen));
}
