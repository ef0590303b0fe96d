namespace Numbloom.Engine;

/// <summary>Running tweens. They advance only when their owner says so, and so pause with it.</summary>
public sealed class TweenManager
{
    private readonly List<Tween> tweens = [];

    public bool IsEmpty => tweens.TrueForAll(static tween => tween.IsFinished);

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>A tween started along the way makes its first move in the next update.</summary>
    public void Update(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(seconds);
        tweens.RemoveAll(static tween => tween.IsFinished);
    }

    /// <summary>Kills every tween of the target, together with the sequence or group it is in.</summary>
    public void KillTarget(object target)
    {
        foreach (var tween in tweens)
            if (tween.Animates(target))
                tween.Kill();
    }
}
