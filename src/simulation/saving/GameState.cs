using System.Diagnostics.CodeAnalysis;

namespace Cobblestep.Persistence;

/// <summary>A child's whole progress: the one document that is saved and loaded.</summary>
public sealed partial class GameState : ICustomSerialization
{
    public const int BuildSerializationVersion = 7;

    public int SerializationVersion = BuildSerializationVersion;

    // A document may lack any of these. Loading supplies them or refuses it.
    [Shared(nameof(User))]
    private User? user;

    [Shared(nameof(YourSim))]
    private BaseSim? yourSim;

    [Shared(nameof(LevelSim))]
    private BaseSim? levelSim;

    [Shared(nameof(UserMath))]
    private UserMath? userMath;

    public User User
    {
        get => user!;
        set => user = value;
    }

    /// <summary>The home island.</summary>
    public BaseSim YourSim
    {
        get => yourSim!;
        set => yourSim = value;
    }

    /// <summary>The level of an unfinished run, if there is one.</summary>
    public BaseSim? LevelSim
    {
        get => levelSim;
        set => levelSim = value;
    }

    public UserMath UserMath
    {
        get => userMath!;
        set => userMath = value;
    }

    /// <summary>The state of a new player.</summary>
    public static GameState CreateDefaultState()
    {
        var state = new GameState { User = new User() };
        state.UserMath = new UserMath(state.User);
        state.YourSim = new BaseSim(state, isLevel: false, "Home", state.User.AbilityDatas);
        state.YourSim.AddBaseNPCs();
        InitLand(state.YourSim);
        state.YourSim.CreateAndAddEntity(
            GenericEntityType.Tree3,
            new Vector3(-1, 0, 0),
            Quaternion.Identity,
            0,
            default,
            null
        );
        return state;
    }

    public static void InitLand(BaseSim sim) => sim.UnlockExpansion(0);

    /// <summary>Reads, completes and upgrades a document. Any fault in it refuses all of it.</summary>
    /// <exception cref="DamagedSaveException">The text is not a sound saved game.</exception>
    public static GameState FromJson([NotNull] string? json)
    {
        if (string.IsNullOrEmpty(json) || SaveSerializer.Read<GameState>(json) is not { } state)
            throw new DamagedSaveException("Failed to load game state");
        if (state.user is null || state.yourSim is null)
            throw new DamagedSaveException(
                $"Failed to load game state, user={state.user}, yourSim={state.yourSim}"
            );

        try
        {
            state.OnAfterFullDeserialize();
        }
        catch (Exception exception) when (exception is not DamagedSaveException)
        {
            throw new DamagedSaveException("Failed to load game state", exception);
        }
        return state;
    }

    public string ToJson(bool pretty) => SaveSerializer.Write(this, pretty);

    public void OnAfterFullDeserialize()
    {
        DamagedSaveException.ThrowUnless(!YourSim.IsLevel && YourSim.Inventory == User.Inventory);
        DamagedSaveException.ThrowUnless(
            LevelSim is null || (LevelSim.IsLevel && LevelSim.Inventory == User.Inventory)
        );

        User.OnAfterFullDeserialize();
        YourSim.OnAfterFullDeserialize(this);
        LevelSim?.OnAfterFullDeserialize(this);
        Upgrade();
        DamagedSaveException.ThrowUnless(userMath is not null);

        if (User.AbilityDatas.Count == 0)
            ForceResetPlayerAbilities();
        YourSim.AddBaseNPCs();
        SerializationVersion = BuildSerializationVersion;
    }

    /// <summary>Gives the profile and both worlds the abilities of a new player.</summary>
    public void ForceResetPlayerAbilities()
    {
        User.InitPlayerAbilityData();
        YourSim.ReplaceAbilities(User.AbilityDatas);
        LevelSim?.ReplaceAbilities(User.AbilityDatas);
    }
}
