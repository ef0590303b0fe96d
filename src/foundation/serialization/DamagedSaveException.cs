/*
 * Carries the refusal of a saved document; ThrowUnless raises it when a check fails, and its
 * message quotes the source text of the condition passed in.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Cobblestep.Persistence;

/// <summary>Refuses a saved document as a whole.</summary>
public sealed class DamagedSaveException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void ThrowUnless(
        [DoesNotReturnIf(false)] bool sound,
        [CallerArgumentExpression(nameof(sound))] string rule = ""
    )
    {
        if (!sound)
            throw new DamagedSaveException($"The saved game breaks a rule: {rule}");
    }
}
