/*
 * Carries an account deletion exchange: a request in encoded form, its decoded fields and the
 * reply.
 */
namespace Network.DTOs.Webhooks.FacebookController;

public record struct EncodedFacebookAccountDeletionRequest
{
    /// <summary>
    /// WireJson has no naming policy, so these underscored names go on the wire as spelled.
    /// </summary>
    public string? signed_request { get; set; }
}

public record struct DecodedFacebookAccountDeletionRequest
{
    public string? algorithm { get; set; }
    public int expires { get; set; }
    public int issued_at { get; set; }
    public string? user_id { get; set; }
}

public record struct FacebookAccountDeletionResponse
{
    public string? url { get; set; }
    public string? confirmation_code { get; set; }
}
