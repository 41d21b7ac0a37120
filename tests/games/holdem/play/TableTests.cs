namespace Korvani.Game.Holdem.Tests;

public sealed class TableTests
{
    [Fact]
    public void A_hand_is_played_at_a_small_table_and_leaving_returns_the_chips_to_credit()
    {
        using var rig = new Rig();
        rig.SignInWithCredit(1000);
        var play = (HoldemPlay)rig.Begin(GameScense.TexasPoker);
        play.PlayRound();
        rig.CheckCredit("The table list", () => play.Credit);
        play.Leave();
        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }
}
