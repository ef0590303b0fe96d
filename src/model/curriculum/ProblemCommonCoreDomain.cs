namespace Network.DTOs;

/// <summary>The Common Core domains, by their standard abbreviations.</summary>
public enum ProblemCommonCoreDomain
{
    Default,
    OA,
    NBT,
    MD,
    G,
    CC,
    NF,
    RP,
    NS,
    EE,
    SP,
    RN,
    Q,
    CN,
    VM,
}
