/*
 * Pins the JSON form of the game messages: their ids, their keys, the envelope around them, and
 * what reading makes of odd or damaged text. One test finds the message types by reflection and
 * builds them through ReadEmpty. The others write or read chosen messages through IGameMessage and
 * NetBaseMessage and compare text or records.
 */
namespace Korvani.GameNetwork.Tests;

public sealed class MessageTests
{
    private static readonly string[] Noise = ["\"", "{", "]", "null", "\\ud800", "1e999", "-", "\0", ","];

    [Fact]
    public void Every_message_has_its_own_id_and_every_request_the_reply_that_follows_it()
    {
        // The envelope is left out because it carries the id of the message inside it, so it has
        // none of its own.
        var messages = typeof(IGameMessage).Assembly.GetTypes()
            .Where(type => type.IsSealed && type.IsSubclassOf(typeof(IGameMessage)) && type != typeof(NetBaseMessage))
            .ToDictionary(type => type, ReadEmpty);
        // A request derives from a generic base whose type argument is its reply. Types that are
        // neither must be exactly the pushes. The 166 below has to follow when a message type
        // comes or goes.
        var requests = messages.Keys.Where(type => type.BaseType!.IsGenericType).ToList();
        var replies = requests.Select(type => type.BaseType!.GenericTypeArguments[0]).ToList();

        Assert.Equal(166, messages.Values.DistinctBy(message => message.MessageId).Count());
        Assert.Equal(requests.Select(type => messages[type].MessageId + 1), replies.Select(type => messages[type].MessageId));
        // Enum.GetValues returns its values in ascending order, hence the sorting of the other
        // side.
        Assert.Equal(
            messages.Keys.Except(requests).Except(replies).Select(type => messages[type].MessageId).Order(),
            Enum.GetValues<NetMessageId>().Where(id => id.IsPush()));
    }

    [Fact]
    public void Messages_are_written_compactly_with_their_declared_keys()
    {
        Assert.Equal("""{"MessageId":6}""", new S2C_ClientLogReplyMsg().ToString());
        Assert.Equal(
            """{"GameId":4294967296,"ActionId":1,"CreditChanged":-0.1,"EndCredit":9997.3,"Info":null,"MessageId":1903}""",
            new C2S_BlackjackInsertAction(1L << 32, 1, -0.1f, 9997.3f, null).ToString());
        Assert.Equal(
            """{"MessageString":"{\"AuthCode\":\"龍ไทย\",\"PlayerType\":3,\"MessageId\":111}","MessageId":111}""",
            NetBaseMessage.Wrap(new C2S_LoginMsg("龍ไทย", PlayerType.Verified)).ToString());
    }

    [Fact]
    public void Awkward_text_and_nested_records_survive_the_double_encoding()
    {
        var group = new PlayerGroupInfo(2, "Defalut", true, false, 0xFFFFFFFE) { AllowGoogleIAP = true, ManagerId = 9 };
        var sent = new S2C_LoginReplyMsg((LoginResult)77, "\"a\\b\"\n\t龍🐉", "", group);

        // Wrapping puts JSON inside a JSON string, so a quote in the text is escaped twice on the
        // way out and must be unescaped twice.
        var envelope = IGameMessage.GetMessage<NetBaseMessage>(NetBaseMessage.Wrap(sent).ToString());

        Assert.Equal(sent, envelope.Open<S2C_LoginReplyMsg>());
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_missing_or_null_ones_read_as_empty()
    {
        // The key "result" differs from Result only in case and still counts as unknown, so Result
        // stays false.
        var state = IGameMessage.GetMessage<S2C_TxHoldemGetTableStateReplyMsg>(
            """{"New":[1],"result":true,"CommonCards":null,"PlayerInfos":[{"CurrentAnte":2.5,"CurrentState":4}]}""");

        Assert.False(state.Result);
        Assert.Empty(state.CommonCards);
        Assert.Equal([new TxHoldemPlayerInfo("", 0, 2.5f, TxHoldemLocationState.Thinking)], state.PlayerInfos);
    }

    [Fact]
    public void Damaged_JSON_is_at_worst_unreadable()
    {
        var random = new Random(5);
        var sound = new S2C_LoginReplyMsg(LoginResult.Success, "\\u\"龍", "1", new(1, "a", true, true, 7)).ToString();
        var unreadable = 0;
        for (var i = 0; i < 3000; i++)
        {
            // The removal leaves Length - 1 characters, so the insert position is in range. The
            // fixed seed makes a failure repeatable.
            var damaged = sound.Remove(random.Next(sound.Length), 1)
                .Insert(random.Next(sound.Length - 1), Noise[i % Noise.Length]);
            unreadable += IGameMessage.TryGetMessage<S2C_LoginReplyMsg>(damaged, out _) ? 0 : 1;
        }

        // A throw would have failed the test already. The range also demands both outcomes, since
        // a reader that refused or accepted everything would prove nothing.
        Assert.InRange(unreadable, 1, 2999);
    }

    /// <summary>
    /// "{}" is enough because missing keys read as empty. Looking the method up by name alone
    /// throws once GetMessage has a second public overload.
    /// </summary>
    private static IGameMessage ReadEmpty(Type type) =>
        (IGameMessage)typeof(IGameMessage).GetMethod(nameof(IGameMessage.GetMessage))!
            .MakeGenericMethod(type).Invoke(null, ["{}"])!;
}
