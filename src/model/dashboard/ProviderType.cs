namespace Network.DTOs;

/// <summary>Whom a parent signs in with.</summary>
public enum ProviderType
{
    Google,
    Facebook,
    Apple,
}
