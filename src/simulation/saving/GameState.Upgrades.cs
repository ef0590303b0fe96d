/*
 * Carries a loaded document through the numbered steps in ascending order. OnAfterFullDeserialize
 * calls Upgrade once the user and worlds are restored, and stamps the current version only
 * afterwards, so these checks compare the version that was read. A document at version 4, for
 * example, gets the last three steps.
 */
namespace Cobblestep.Persistence;

// Bringing an older document up to date. It gets every step after its own version.
public sealed partial class GameState
{
    private void Upgrade()
    {
        if (SerializationVersion < 3)
            UpgradeV2ToV3();
        if (SerializationVersion < 4)
            UpgradeV3ToV4();
        if (SerializationVersion < 5)
            UpgradeV4ToV5();
        if (SerializationVersion < 6)
            UpgradeV5ToV6();
        if (SerializationVersion < 7)
            UpgradeV6ToV7();
    }

    private void UpgradeV2ToV3()
    {
        ForceResetPlayerAbilities();
        User.CurrTutorialStep = TutorialStep.Complete;
    }

    private void UpgradeV3ToV4()
    {
        // This marker means the skin has already become an avatar; converting again would
        // overwrite PlayerAvatar with one made from the marker.
        if (User.SkinType == SkinType.UpgradeToBodyType)
            return;
        var avatar = User.SkinType.ToAvatar();
        User.SkinType = SkinType.UpgradeToBodyType;
        User.PlayerAvatar = avatar;
    }

    /// <summary>
    /// Loading refuses a document whose userMath is still null after the upgrades.
    /// </summary>
    private void UpgradeV4ToV5() => userMath ??= new UserMath(User);

    private void UpgradeV5ToV6()
    {
        foreach (var entity in YourSim.AllGenericEntities)
            if (entity.IsAnimal && entity.GetComponent<PetCareComp>() is null)
                entity.AddComponent(
                    new PetCareComp(
                        entity,
                        entity.GenericEntityType,
                        entity.Level + 1,
                        startInFedState: false
                    )
                );
    }

    private void UpgradeV6ToV7() => YourSim.ActivePet ??= YourSim.CreateAvailablePetList().FirstOrDefault();
}
