/*
 * Holds a start, an end, the time left and the service's present moment as four independent
 * values: nothing here derives one from another or checks their order.
 */
namespace Orvex.BTournamentApi.Model;

/// <summary>A span of time, with the service's own clock.</summary>
public sealed class DateRange(
    DateTime startDate = default,
    DateTime endDate = default,
    long remainingTime = 0,
    DateTime currentUtcTime = default) : ApiModel
{
    public DateTime StartDate { get; set; } = startDate;
    public DateTime EndDate { get; set; } = endDate;
    public long RemainingTime { get; set; } = remainingTime;
    public DateTime CurrentUtcTime { get; set; } = currentUtcTime;
}
