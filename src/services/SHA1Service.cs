using Tamberlyn.QZ.Client.Util;

namespace Cobblestep.Services;

/// <summary>Digests, so that identifiers can be compared by the server without being revealed to it.</summary>
public sealed class SHA1Service
{
    /// <returns>Forty lower-case hexadecimal digits.</returns>
    public string Hash(string text) => ExceptionLogger.SHA1Hash(text);
}
