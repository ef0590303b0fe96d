using System.ComponentModel;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tamberlyn.Common;

namespace Cobblestep;

/// <summary>Tuning values that can change without a new build. A property's name is its remote key.</summary>
public static class GameConfigs
{
    public const double FoodDropChance = 0.09;
    public const int FreeInputThresholdCount = 3;
    public const int MasteredProblemsFallbackThreshold = 6;

    // The defaults hold from the start, so the maths and the world work in a run that never boots.
    private static readonly RunLocal<RemoteConfig> Service = new(() => new RemoteConfig(GetDefaultConfigs()));

    /// <summary>Seconds of play that each account-link prompt already shown buys before the next.</summary>
    [DefaultValue(1)]
    public static double PromptInterval => Read();

    [DefaultValue(10)]
    public static int MasteryThreshold => (int)(long)Read();

    /// <summary>The mastery level from which answers are typed, for skills that allow it.</summary>
    [DefaultValue(500)]
    public static long FreeInputThreshold => (long)Read();

    [DefaultValue(4)]
    public static long FrustrationThreshold => (long)Read();

    [DefaultValue(10)]
    public static long ReviewProblemPeriod => (long)Read();

    [DefaultValue(3)]
    public static long MaxNumActiveProblems => (long)Read();

    [DefaultValue(12)]
    public static long MaxFrustration => (long)Read();

    [DefaultValue(7)]
    public static long MediumFrustration => (long)Read();

    [DefaultValue(10)]
    public static long MaxTimesShowingLevelGoal => (long)Read();

    [DefaultValue(1)]
    public static long ChestXPReward => (long)Read();

    [DefaultValue(5)]
    public static long LevelXPReward => (long)Read();

    /// <summary>The local hour of the daily reminder.</summary>
    [DefaultValue(17)]
    public static int NotificationHour => (int)(long)Read();

    [DefaultValue(7)]
    public static long NotificationDaysScheduled => (long)Read();

    /// <summary>Fetches the current values. If that fails, those of the last run or the defaults stay.</summary>
    public static async Task Initialize()
    {
        if (Deployment.Current.RemoteConfig is not { Length: > 0 } source)
            return;
        try
        {
            await Service.Value.FetchAndActivate(source);
        }
        catch (Exception exception)
        {
            ClientLog.Error(
                nameof(GameConfigs),
                "Failed to fetch and activate the remote configuration",
                exception
            );
        }
    }

    public static Dictionary<string, object> GetDefaultConfigs() =>
        typeof(GameConfigs)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(
                key => key.Name,
                key =>
                    key.GetCustomAttribute<DefaultValueAttribute>()?.Value
                    ?? Activator.CreateInstance(key.PropertyType)!
            );

    private static double Read([CallerMemberName] string key = "") => Service.Value.GetNumber(key);
}
