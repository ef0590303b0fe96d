/*
 * Keeps one mutable record per skill in a saved list and updates it as answers come in. UserMath
 * passes an answer to OnProblemAnswer, which scores the skill, then tests it for a cooldown, then
 * eases frustration across the whole list if the answer was right. UserMath also reads these
 * records to choose the next skill.
 */
namespace Cobblestep.MathProblems;

/// <summary>A child's record of every skill, and the rules that score an answer. Asking about a skill starts its record.</summary>
[SavedClass]
public sealed class ProblemMasteries
{
    private const int LargestIncrease = 4;
    private const int FirstTryPenalty = 2;
    private const int FrustrationPerMistake = 2;

    [Saved]
    private readonly List<MasteryProblemData> masteryValues = [];

    public IReadOnlyList<MasteryProblemData> MasteryValues => masteryValues;

    /// <summary>
    /// From a fresh streak, four right answers add 1 + 2 + 3 + 4 = 10 unless the threshold caps
    /// them; later ones add 4 each.
    /// </summary>
    public static int GetMasteryIncrease(int streakCount) => Math.Clamp(streakCount, 1, LargestIncrease);

    /// <summary>
    /// An unknown id is added to the list, so asking for one inside a loop over MasteryValues makes
    /// that loop throw.
    /// </summary>
    public MasteryProblemData GetOrCreate(MathProblemID id)
    {
        var record = masteryValues.Find(record => record.ID == id);
        if (record is null)
            masteryValues.Add(record = new MasteryProblemData(id));
        return record;
    }

    public MasteryProblemData GetMasterData(MathProblemID id) => GetOrCreate(id);

    public int GetMasteryLevel(MathProblemID id) => GetOrCreate(id).MasteryLevel;

    public void SetMasteryLevel(MathProblemID id, int level) => GetOrCreate(id).MasteryLevel = level;

    public int GetCorrectStreak(MathProblemID id) => GetOrCreate(id).CorrectStreak;

    public int GetReviewLevel(MathProblemID id) => GetOrCreate(id).ReviewLevel;

    public int GetFrustrationLevel(MathProblemID id) => GetOrCreate(id).FrustrationLevel;

    public bool OnFrustrationCooldown(MathProblemID id) => GetOrCreate(id).FrustrationCooldown;

    public bool HasMastered(MathProblemID id) => GetOrCreate(id).Mastered;

    /// <summary>Whether one more right answer would master the skill.</summary>
    public bool WillMaster(MathProblemID id) =>
        !HasMastered(id)
        && GetMasteryLevel(id) + GetMasteryIncrease(GetCorrectStreak(id) + 1) >= GameConfigs.MasteryThreshold;

    /// <summary>
    /// Summed as long because an int Sum throws on overflow; a total beyond the int range is then
    /// held at its limit.
    /// </summary>
    public int GetTotalFrustrationLevel() =>
        int.CreateSaturating(masteryValues.Sum(record => (long)record.FrustrationLevel));

    public int GetMasteredCount() => masteryValues.Count(record => record.Mastered);

    /// <param name="attemptNumber">How many wrong answers the child has already given to this problem.</param>
    public void OnProblemAnswer(MathProblemID problemID, int attemptNumber, bool correct)
    {
        var record = GetOrCreate(problemID);
        if (correct)
            ScoreRight(record);
        else
            ScoreWrong(record, attemptNumber);

        // Tested before the easing below, so a level that has reached the threshold counts even on
        // a right answer. The flag is only set here; UserMath lifts it.
        if (record.FrustrationLevel >= GameConfigs.FrustrationThreshold)
            record.FrustrationCooldown = true;

        if (correct)
            foreach (var any in masteryValues)
                any.FrustrationLevel = Math.Max(0, any.FrustrationLevel - 1);
    }

    private static void ScoreRight(MasteryProblemData record)
    {
        // Raised first, so this answer counts towards its own increase. The answer that completes
        // mastery adds no review level.
        record.CorrectStreak++;
        if (record.Mastered)
            record.ReviewLevel++;
        else
            record.MasteryLevel += GetMasteryIncrease(record.CorrectStreak);
    }

    private static void ScoreWrong(MasteryProblemData record, int attemptNumber)
    {
        record.CorrectStreak = 0;
        record.FrustrationLevel += FrustrationPerMistake;
        // A wrong retry still ends the streak and adds frustration, but costs no more points: two
        // misses on one problem add 4 frustration and take at most 2 mastery.
        if (attemptNumber != 0)
            return;

        // A mastered skill stays mastered: the mistake only brings its next review closer.
        if (record.Mastered)
            record.ReviewLevel = Math.Max(0, record.ReviewLevel - FirstTryPenalty);
        else
            record.MasteryLevel = Math.Max(0, record.MasteryLevel - FirstTryPenalty);
    }
}
