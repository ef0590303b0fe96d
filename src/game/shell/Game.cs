using System.Reflection;
using Cobblestep.Simulation.Actions.TweenAccessors;
using Tamberlyn.QZ.Client.Util;

namespace Cobblestep;

/// <summary>
/// The root object. It lives for the whole run and owns the saved game, the services, the screen stack,
/// sound and speech, and the authored tables.
/// </summary>
public sealed partial class Game : global::Utils.Singleton<Game>
{
    private const string Tag = nameof(Game);

    private bool isSetUp;
    private SceneObject? upgradeRequiredScreen;

    /// <summary>The root object of this run. Unlike <c>Instance</c>, it is still there while the game quits.</summary>
    public static Game Current =>
        KnownInstance ?? throw new InvalidOperationException("The game is not loaded.");

    public required SimulationStats Stats { get; init; }
    public required VisualSkin Visuals { get; init; }
    public required CoreUISkin UISkin { get; init; }
    public required SoundLibrary Sounds { get; init; }
    public required AudioSource BGM { get; init; }
    public required SaveStates SaveStates { get; init; }
    public required SpeechEngine Speech { get; init; }

    public SoundManager Audio { get; } = new();
    public ScreenManager ScreenManager { get; } = new();

    /// <summary>Tweens that belong to no world, and so never pause with one.</summary>
    public TweenManager GlobalTweens { get; } = new();

    /// <summary>None until start-up has loaded one. The shortcuts below are for use after that.</summary>
    public GameState? State { get; private set; }
    public User User => LoadedState.User;
    public UserMath UserMath => LoadedState.UserMath;
    public BaseSim YourSim => LoadedState.YourSim;

    public BaseSim? LevelSim
    {
        get => State?.LevelSim;
        set => LoadedState.LevelSim = value;
    }

    /// <summary>The world that runs. Setting it stops the previous one.</summary>
    public BaseSim? CurrSim
    {
        get;
        set
        {
            field?.StopSim();
            field = value;
            field?.ResumeSim();
        }
    }

    /// <summary>Whether the link prompt has been shown in this run.</summary>
    public bool SeenOnboarding { get; set; }

    /// <summary>Whether the notification prompt has been shown in this run.</summary>
    public bool SeenPushNotif { get; set; }

    /// <summary>Whether the child is known to be linked to a parent's account.</summary>
    public bool Linked { get; set; }

    private GameState LoadedState =>
        State ?? throw new InvalidOperationException("No game state is loaded yet.");

    public static bool IsLoaded() => KnownInstance is not null;

    /// <summary>A grade set by the parent holds over the child's own choice.</summary>
    public ProblemGrade GetProblemGradeLevel() => ParentSetGrade ?? User.Grade;

    public GameState CreateDefaultState() => GameState.CreateDefaultState();

    /// <summary>Plays on with another state, by default a new player's, from its home island.</summary>
    public void NewGameState(GameState? gameState = null)
    {
        State = gameState ?? CreateDefaultState();
        ScreenManager.ShowHomeBase();
    }

    /// <summary>Starts over as a new child. Refused while a sign-in runs.</summary>
    public async Task<bool> NewUser()
    {
        if (!APIUser.ClearChildId())
            return false;
        NewGameState();
        await APIUser.AuthenticateChild();
        return true;
    }

    public void SaveState()
    {
        if (State is not null)
            GameStateManager.SaveState(State);
    }

    /// <summary>Music that is already playing is not restarted.</summary>
    public void SetBGM(AudioClip? clip)
    {
        if (clip is null)
        {
            ClientLog.Warn(Tag, "Trying to set a null background music. Reference null: True");
        }
        else if (BGM.Clip != clip)
        {
            BGM.Clip = clip;
            BGM.Play();
        }
    }

    /// <summary>Sets the four mixers to what the preferences say.</summary>
    public void ApplyVolumePreferences()
    {
        Audio.SetMusicVolume(PreferredVolume(PreferenceType.MusicVolume));
        Audio.SetUIVolume(PreferredVolume(PreferenceType.UiVolume));
        Audio.SetWorldVolume(PreferredVolume(PreferenceType.WorldVolume));
        Audio.SetSpeechVolume(PreferredVolume(PreferenceType.SpeechVolume));
    }

    /// <summary>The gain, from 0 to 1, that the preferences give a mixer; 0 while sound is off.</summary>
    public static float PreferredVolume(PreferenceType mixer) =>
        ClientPrefs.GetBool(PreferenceType.SoundEnabled) ? ClientPrefs.GetInt(mixer) * 0.01f : 0;

    public void LogButtonClick(MethodBase method) => LogButtonClick(method.DeclaringType?.Name, method.Name);

    public void LogButtonClick(string? screenId, string buttonId) =>
        StatsQueue.Enqueue(new ButtonClick { ScreenId = screenId, ButtonId = buttonId });

    public void ShowError(string error, string title) => ClientLog.Error(Tag, error);

    public void ShowUpgradeRequiredDialog()
    {
        if (!upgradeRequiredScreen.Exists())
            upgradeRequiredScreen = Scenes.KeepAcrossLoads(UISkin.UpgradeRequiredScreenTemplate());
    }

    protected override void OnEnabled()
    {
        KnownInstance = this;
        if (isSetUp)
            return;
        isSetUp = true;
        Scenes.KeepAcrossLoads(Owner);
        SimHost.Current = this;

        ExceptionLogger.Init();
        AppLoggerFactory.Factory.AddProvider(new EngineLoggerProvider());
        Owner.Add(Audio);

        TweenAccessors.Register(new SceneObjectAccessor());
        TweenAccessors.Register(new OverviewCameraControllerAccessor());
        TweenAccessors.Register(new GenericEntityAccessor());
        TweenAccessors.Register(new UITextAccessor());
    }
}
