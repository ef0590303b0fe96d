using Cobblestep.Persistence;
using Cobblestep.Simulation;
using Cobblestep.Simulation.Entities.Components;
using Cobblestep.Simulation.Land;
using Network.DTOs;

namespace Numbloom.Content;

/// <summary>Plays a new game forward in a moment, apart from whatever game is running.</summary>
internal sealed class ImaginaryChild : IDisposable
{
    private const string Reason = "preset";
    private const float SecondsPerLevel = 300;

    private readonly SilentHost host = new();

    public ImaginaryChild() => host.State = State = GameState.CreateDefaultState();

    public GameState State { get; }
    public BaseSim Island => State.YourSim;
    private User User => State.User;

    public void Choose(ProblemGrade grade, AvatarDefinition hero) =>
        (User.Grade, User.PlayerAvatar, User.HasChosenGradeAndCharacter) = (grade, hero, true);

    public void WinLevels(int count)
    {
        User.LevelsStarted = User.LevelsCompleted = count;
        User.TimePlayed = count * SecondsPerLevel;
        User.CurrTutorialStep = TutorialStep.Complete;
    }

    /// <summary>Collects the land and gold of Merlin's first quests, and accepts the next.</summary>
    public void FinishQuests(int count)
    {
        var quests = User.Quests;
        for (var i = 0; i < count; i++)
            quests.ClaimReward(State, quests.AssignQuest(quests.GetNextMainlineQuest()!));
        quests.AssignQuest(quests.GetNextMainlineQuest()!);

        // Land arrives with the island's next tick.
        Island.ResumeSim();
        Island.Update(2 * BaseSim.TimeStep);
    }

    /// <summary>Gets every seventh problem wrong at first.</summary>
    public void Practise(int problems)
    {
        var math = State.UserMath;
        for (var number = 1; number <= problems; number++)
        {
            math.NewProblem(User.Grade);
            var slips = number % 7 == 0;
            if (slips)
                math.OnProblemAnswer(0, correct: false);
            math.OnProblemAnswer(slips ? 1 : 0, correct: true);
        }
        math.SkillsMastered = math.Masteries.GetMasteredCount();
    }

    public void Earn(int gold, int food, int stars)
    {
        User.Inventory.SetResource(ResourceType.Gold, gold, Reason);
        User.Inventory.SetResource(ResourceType.TotalGoldEarned, gold * 3, Reason);
        User.Inventory.SetResource(ResourceType.Food, food, Reason);
        User.Inventory.SetResource(ResourceType.XP, stars, Reason);
    }

    /// <summary>Puts the prize of every level won so far in a ring round the hero.</summary>
    public void PlacePrizes()
    {
        for (var level = 1; level <= User.LevelsCompleted; level++)
        {
            var (sin, cos) = MathF.SinCos(level * 1.7f + 0.5f);
            var spot = Island.FindOpenEntitySpot(GridCell.Nearest(new Vector3(cos, 0, sin) * 3));
            Place(host.Stats.GetLevelReward(level), spot!.Value);
        }
    }

    /// <param name="level">How far it has grown; for a pet, its hearts.</param>
    public void Place(GenericEntityType type, Vector3 spot, int level = 0, float yaw = 90)
    {
        var isPet = host.Stats.GetEntityInfo(type).EntityCategory == EntityCategory.Animal;
        var thing = Island.CreateAndAddEntity(type, spot, Spatial.Yaw(yaw), isPet ? 0 : level);
        if (!isPet)
            return;

        var name = thing.GetComponent<NameComp>()!;
        name.Name = NameComp.PremadeNameList[
            Island.CreateAvailablePetList().Count * 7 % NameComp.PremadeNameList.Count
        ];
        Feed(thing, meals: PetCareComp.GetCumulativePointsToLevel(level));
    }

    public void Dispose() => host.Dispose();

    private void Feed(GenericEntity pet, int meals)
    {
        var others = Island.AllGenericEntities.Except([pet]).ToHashSet();
        for (var meal = 0; meal < meals; meal++)
        {
            User.Inventory.AddResource(ResourceType.Food, 1, Reason);
            pet.GetComponent<PetCareComp>()!.TryToFeed();

            // A pet that grows is replaced by a bigger one. Its presents were opened long ago.
            var arrivals = Island.AllGenericEntities.Except(others).ToList();
            pet = arrivals.Single(entity => entity.IsAnimal);
            foreach (var present in arrivals.Except([pet]))
                Island.RemoveEntity(present);
        }
    }
}
