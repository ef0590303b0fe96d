/*
 * Supplies UserMath with a learner that has only a settable grade.
 */
using Cobblestep.Persistence;

namespace Numbloom.Math.Tests;

[SavedClass]
public sealed class Learner : IMathLearner
{
    public ProblemGrade Grade { get; set; }
}
