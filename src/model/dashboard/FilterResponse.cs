/*
 * Wraps one page of results of type T with the figures needed for paging.
 */
namespace Network.DTOs;

public record struct FilterResponse<T>
{
    public List<T>? Results { get; set; }
    public int Page { get; set; }
    public int PageSize { get; set; }
    public int PageCount { get; set; }
    public int UnfilteredTotal { get; set; }
}
