using Orbeline.Services;
using Orbeline.Services.Model;

namespace Korvane;

public sealed class GiveawayData(Giveaway? giveaway) : IGiveawayData
{
    public string? MessageId => Record.MessageId;
    public string? UserId => Record.UserId;
    public bool IsClosed => Record.IsClosed;
    public DateTime? CreatedAt => Record.CreatedAt;
    public DateTime? UpdatedAt => Record.UpdatedAt;
    public IGiveawayMetadata? Metadata { get; } = giveaway is null ? null : new GiveawayMetadata(giveaway.Details);

    private Giveaway Record => Answer.Present(giveaway);
}
