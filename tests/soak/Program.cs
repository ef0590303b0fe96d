/*
 * Runs one soak trial from the command line and reports through the exit code: 0 for success, 1
 * for any exception, 2 for arguments that match no trial.
 */
using Numbloom.Soak;

try
{
    switch (args)
    {
        case ["story", var seed, var quests]:
            new LongPlay(int.Parse(seed), Console.Out).Run(int.Parse(quests));
            return 0;
        case ["mash", var seed, var gestures]:
            new MashTrial(int.Parse(seed), Console.Out).Run(int.Parse(gestures));
            return 0;
        case ["kill", var seed, var kills]:
            using (var trial = new KillTrial(int.Parse(seed), Console.Out))
            {
                trial.Kill(int.Parse(kills));
                trial.RunOutOfRoom();
            }
            return 0;
        // KillTrial starts this program again with this command, so the usage text leaves it out.
        case [Saver.Command, var folder, var saves]:
            Saver.Run(folder, int.Parse(saves));
            return 0;
        default:
            Console.Error.WriteLine("Usage: story SEED QUESTS | mash SEED GESTURES | kill SEED KILLS");
            return 2;
    }
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure);
    return 1;
}
