namespace Cobblestep.Simulation;

/// <summary>One change of an inventory. <paramref name="Delta"/> is the new amount less the old.</summary>
public readonly record struct ResourceChangeArgs(
    Inventory Inventory,
    ResourceType Resource,
    float Delta,
    string[] Reasons
);

/// <summary>
/// The child's amount of each resource. There is no lower bound: whoever spends checks the balance first.
/// </summary>
[SavedClass]
public sealed class Inventory : ICustomSerialization
{
    private const int Kinds = (int)ResourceType.Food + 1;
    private const float ShopCoinCap = 50;
    private const float StartingFood = 2;

    /// <summary>
    /// Amounts are 32-bit floats, which count every whole number only up to here: past it, a win of a few gold
    /// adds nothing.
    /// </summary>
    public const float ExactAmounts = 1 << 24;

    private static readonly RunLocal<float[]> ResourceCaps = new(() =>
    {
        var caps = new float[Kinds];
        Array.Fill(caps, float.MaxValue);
        caps[(int)ResourceType.LoadableShopCoins] = ShopCoinCap;
        return caps;
    });

    [Saved]
    private float[]? resources;

    public Inventory() => Amounts[(int)ResourceType.Food] = StartingFood;

    private Inventory(Loading _) { }

    public event Action<ResourceChangeArgs>? OnResourceChange;

    public float Gold => GetResource(ResourceType.Gold);
    public float LoadableShopCoins => GetResource(ResourceType.LoadableShopCoins);
    public int XP => GetResourceInt(ResourceType.XP);
    public int Food => GetResourceInt(ResourceType.Food);

    private float[] Amounts => resources ??= new float[Kinds];

    public static float GetResourceCap(ResourceType resourceType) => ResourceCaps.Value[(int)resourceType];

    public static void SetResourceCap(ResourceType resourceType, float value) =>
        ResourceCaps.Value[(int)resourceType] = value;

    public float GetResource(ResourceType resourceType) => Amounts[(int)resourceType];

    public int GetResourceInt(ResourceType resourceType) => (int)GetResource(resourceType);

    /// <summary>
    /// Every change passes through here, so the statistics and the listeners see the same sequence.
    /// An amount already above its cap stops growing but is not cut back.
    /// </summary>
    public void SetResource(
        ResourceType resourceType,
        float val,
        string[] reasons,
        bool ignoreResourceCap = false
    )
    {
        var old = GetResource(resourceType);
        if (val == old)
            return;
        if (val > old && !ignoreResourceCap)
        {
            var cap = GetResourceCap(resourceType);
            if (old > cap)
                return;
            val = MathF.Min(val, cap);
        }

        Amounts[(int)resourceType] = val;
        SimHost.CurrentOrNull?.StatsQueue.Enqueue(
            new ResourceChange
            {
                Resource = resourceType,
                Delta = val - old,
                EndingBalance = val,
                Reasons = reasons,
            }
        );
        OnResourceChange?.Invoke(new ResourceChangeArgs(this, resourceType, val - old, reasons));
    }

    public void SetResource(
        ResourceType resourceType,
        float val,
        string reason,
        bool ignoreResourceCap = false
    ) => SetResource(resourceType, val, [reason], ignoreResourceCap);

    public void AddResource(ResourceType resourceType, float amountToAdd, params string[] reasons) =>
        SetResource(resourceType, GetResource(resourceType) + amountToAdd, reasons);

    public void SubtractResource(
        ResourceType resourceType,
        float amountToSubtract,
        params string[] reasons
    ) => AddResource(resourceType, -amountToSubtract, reasons);

    public int GetTotalGoldReward(float baseGold) =>
        (int)(baseGold * (SimHost.CurrentOrNull?.State?.User.CoinMultiplier ?? 1));

    /// <summary>Pays gold won in play: multiplied, and counted into the lifetime total. Returns what was paid.</summary>
    public int GiveGoldReward(float goldToAdd, params string[] reasons)
    {
        var reward = GetTotalGoldReward(goldToAdd);
        AddResource(ResourceType.Gold, reward, reasons);
        AddResource(ResourceType.TotalGoldEarned, reward, reasons);
        return reward;
    }

    /// <summary>A save from before a resource existed holds none of it.</summary>
    public void OnAfterFullDeserialize() => Array.Resize(ref resources, Kinds);
}
