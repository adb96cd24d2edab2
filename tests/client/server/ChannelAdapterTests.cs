using Korvane;
using KorvaneExtensions.WebSockets;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Client.Tests;

public sealed class ChannelAdapterTests : ISocket
{
    private readonly IWebSocketChannelAdapter _adapter;

    public ChannelAdapterTests() => _adapter = this.GetChannelAdapter();

    public event Action<IApiChannelMessage>? ReceivedChannelMessage;

    [Fact]
    public void EachCodeRaisesItsOwnEventWithItsPayloadRead()
    {
        List<string> raised = [];
        _adapter.ReceivedMessage += _ => raised.Add("Message");
        _adapter.ReceivedMessageUpdate += _ => raised.Add("MessageUpdate");
        _adapter.ReceivedMessageRemoval += _ => raised.Add("MessageRemoval");
        _adapter.ReceivedGroupUserJoined += _ => raised.Add("Joined");
        _adapter.ReceivedGroupUserAdded += _ => raised.Add("Added");
        _adapter.ReceivedGroupUserLeft += _ => raised.Add("Left");
        _adapter.ReceivedGroupUserKicked += _ => raised.Add("Kicked");
        _adapter.ReceivedGroupUserPromoted += _ => raised.Add("Promoted");
        _adapter.ReceivedGroupUserBanned += _ => raised.Add("Banned");
        _adapter.ReceivedGroupUserDemoted += _ => raised.Add("Demoted");
        _adapter.ReceivedGroupRatingUpdate += message => raised.Add($"delta={message.GroupRatingUpdate.Delta}");
        _adapter.ReceivedGroupExperienceUpdate += message => raised.Add($"exp={message.GroupExperienceUpdate.Experience}");
        _adapter.ReceivedResourceGiveaway += message => raised.Add($"max={message.ResourceGiveawayUpdate.MaxCount}");
        _adapter.ReceivedGroupUpdate += message => raised.Add($"group={message.Group.Name}");
        _adapter.ReceivedAccountUpdate += message => raised.Add($"user={message.User.Username}");
        _adapter.ReceivedUserMetadataUpdate += message =>
            raised.Add($"merged={message.UpdateUserMetadataResult.GetDeserializedMetadata<GroupRatingUpdate>()!.Delta}");
        _adapter.ReceivedUnknownChannelUpdate += message => raised.Add($"?{message.Code}");

        for (var code = 0; code <= 18; code++)
        {
            Receive(code, """{"delta":5,"exp":6,"maxCount":7,"name":"g","username":"u"}""");
        }

        Assert.Equal(
            "Message MessageUpdate MessageRemoval Joined Added Left Kicked Promoted Banned Demoted "
            + "?10 delta=5 ?12 exp=6 max=7 group=g user=u merged=5 ?18",
            string.Join(' ', raised));
    }

    [Fact]
    public void AChatMessageIsReadAsUntypedJson()
    {
        IApiChatMessage? chat = null;
        _adapter.ReceivedMessage += message => chat = message;
        Receive(0, """{"rating":120}""");

        Assert.Null(chat!.GetDeserializedMessage<GroupRatingUpdate>());
        Assert.Equal(120, chat.GetDeserializedMessage<JObject>()!["rating"]!.Value<int>());
        Assert.Null(chat.GetDeserializedMessage<string>());
    }

    [Fact]
    public void ABrokenPayloadFailsOnlyWhenSomeoneListens()
    {
        Receive(11, "{");
        _adapter.ReceivedGroupRatingUpdate += _ => Assert.Fail("A broken payload was raised.");
        Assert.ThrowsAny<JsonException>(() => Receive(11, "{"));
    }

    private void Receive(int code, string content) =>
        ReceivedChannelMessage?.Invoke(new ApiChannelMessage { Code = code, Content = content });
}
