/*
 * Checks the lobby's cards, tabs and favourites by driving a simulated program and server through
 * clicks and reading the screen back. Tests that need a lobby build their own rig, sign in, and
 * then use the LobbyRig extensions to read the open tab and its cards, while the switch test asks
 * LobbyEntry directly with no rig. Faults have to be injected before the click or sign-in whose
 * request they answer. Card names come back in ordinal order, so expected strings must be written
 * in that order too.
 */
using System.Drawing;

namespace Tramello.Shell.Tests;

public sealed class GameListTests
{
    /// <summary>
    /// Pairs the tab and icon id of a game with the scene it opens, because the two names can
    /// differ: the Fish icon opens Nalvio. The scene name is also the name of the card's node in
    /// the list and must parse as a GameScense. The rows per tab are used as the expected card
    /// counts: 8, 4, 3 and 3, which makes 18.
    /// </summary>
    private static readonly (GameType Tab, string Icon, string Scene)[] Games =
    [
        (GameType.Slot, "Corvanda", "Corvanda"), (GameType.Slot, "Orchavel", "Orchavel"), (GameType.Slot, "Helmora", "Helmora"),
        (GameType.Slot, "Tessarine", "Tessarine"), (GameType.Slot, "Sylvaro", "Sylvaro"), (GameType.Slot, "Galdrin", "Galdrin"),
        (GameType.Slot, "Castorel", "Castorel"), (GameType.Slot, "Brimwell", "Brimwell"),
        (GameType.Poker, "Baccarat", "BaccaratStation"), (GameType.Poker, "Sangong", "SangongSingle"),
        (GameType.Poker, "TexasPoker", "TexasPoker"), (GameType.Poker, "BlackJack", "BlackJack"),
        (GameType.Table, "Sicbo", "Sicbo"), (GameType.Table, "Roulette", "Roulette"), (GameType.Table, "FPC", "FishPrawnCrab"),
        (GameType.Others, "Fish", "Nalvio"), (GameType.Others, "Mahjong", "Mahjong"),
        (GameType.Others, "SolitaireMj", "ZuvadudeZiruduz"),
    ];

    [Fact]
    public void Quick_start_shows_every_icon_and_is_the_same_account_after_a_restart_while_demo_has_no_tabs()
    {
        using var rig = new Rig();
        rig.SignIn();
        var name = rig.Read("PlayerName");
        // The 19 cards are the 18 games of the table plus the ExchangeCredit card, which demo play
        // lacks, hence 18 further down.
        Assert.Equal(("10000.00", 19, GameType.All), (rig.Read("PlayerCredit"), rig.CardCount(), rig.OpenTab()));
        Assert.Equal(4, rig.WaitFor("Dots").Children.Count);
        // The topmost node at the position of a dot must belong to that dot, so something drawn
        // over the dots fails here.
        Assert.All(rig.WaitFor("Dots").Children, dot => Assert.True(Input.HitTest(dot.WorldPosition)!.IsUnder(dot)));

        rig.Restart();
        rig.SignIn();
        Assert.Equal(name, rig.Read("PlayerName"));

        rig.ChooseFromMenu("SignOut");
        rig.Click("DemoPlay");
        rig.WaitForLobby();
        Assert.Equal((18, false, false), (rig.CardCount(), rig.Sees("Tabs"), rig.Sees("AddCredit")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Every_icon_opens_its_game_the_right_way_up_and_returns_to_its_tab_with_the_servers_credit(int width, int height)
    {
        using var rig = new Rig(LobbyRig.WithBareGames(new Size(width, height)));
        var isLarge = width > height;
        rig.SignIn();
        foreach (var (tab, icon, scene) in Games)
        {
            rig.Click($"Tabs/{tab}");
            Assert.Equal(Games.Count(game => game.Tab == tab), rig.CardCount());
            Assert.Equal(icon, rig.WaitFor($"List/{scene}").Get<GameIcon>()!.Id.ToString());
            rig.Open(Enum.Parse<GameScense>(scene));
            // Only slot games have a separate large scene: at 1280x720 Corvanda opens
            // Corvanda_PAD, but Baccarat opens plain BaccaratStation. At 540x960 the plain name is
            // used throughout, and the next line expects the view to turn to landscape for games
            // outside the Slot tab.
            Assert.Equal(isLarge && tab == GameType.Slot ? scene + "_PAD" : scene, Scenes.ActiveName);
            Assert.Equal(isLarge || tab != GameType.Slot, Viewport.Current.Aspect > 1);

            // The credit changes while the game is open, so the lobby can match it only by taking
            // the new amount. 1.25 is exact in binary, so 18 steps down from 10000 end at 9977.5
            // and plain equality holds.
            rig.ServerCredit -= 1.25f;
            rig.ReturnToLobby();
            Assert.Equal((tab, rig.ServerCredit, isLarge), (rig.OpenTab(), rig.LobbyCredit, Viewport.Current.Aspect > 1));
        }

        // Coming back from 18 games must not have signed the player in again.
        Assert.Single(rig.Requests<C2S_LoginMsg>());
    }

    [Fact]
    public void Each_card_follows_the_switch_of_its_own_game()
    {
        // Holds one switch set per card with a single flag on. Some flags are not named after
        // their icon, such as TexasHoldem for TexasPoker and Solitaire for SolitaireMj, so a new
        // card needs its pair written here.
        var switches = new Dictionary<GameIconId, GameIconSwitch>
        {
            [GameIconId.ExchangeCredit] = new(0) { ExchangeCredit = true },
            [GameIconId.Baccarat] = new(0) { Baccarat = true },
            [GameIconId.Corvanda] = new(0) { Corvanda = true },
            [GameIconId.Orchavel] = new(0) { Orchavel = true },
            [GameIconId.Fish] = new(0) { Fish = true },
            [GameIconId.Mahjong] = new(0) { Mahjong = true },
            [GameIconId.Helmora] = new(0) { Helmora = true },
            [GameIconId.Tessarine] = new(0) { Tessarine = true },
            [GameIconId.Sylvaro] = new(0) { Sylvaro = true },
            [GameIconId.Brimwell] = new(0) { Brimwell = true },
            [GameIconId.Galdrin] = new(0) { Galdrin = true },
            [GameIconId.TexasPoker] = new(0) { TexasHoldem = true },
            [GameIconId.SolitaireMj] = new(0) { Solitaire = true },
            [GameIconId.Roulette] = new(0) { Roulette = true },
            [GameIconId.Sicbo] = new(0) { Sicbo = true },
            [GameIconId.FPC] = new(0) { FPC = true },
            [GameIconId.Sangong] = new(0) { SangongSigle = true },
            [GameIconId.BlackJack] = new(0) { Blackjack = true },
            [GameIconId.Castorel] = new(0) { Castorel = true },
        };
        // Single throws when no entry or more than one is shown, so a flag wired to two cards
        // fails as surely as one wired to none.
        Assert.All(switches, only =>
            Assert.Equal(only.Key, LobbyEntry.All.Single(entry => entry.IsShownOn(GameType.All, only.Value, new(0))).Id));
    }

    [Fact]
    public void A_group_of_two_games_sees_only_those_even_among_its_favourites_and_no_empty_tab()
    {
        using var rig = new Rig(new() { NewPlayerGroup = PlayerGroup.BaccaratAndRoulette });
        // Corvanda is a favourite on the server but outside the group, so it must be filtered out,
        // while Roulette stays.
        var settings = new S2C_PlayerGetSettingsReplyMsg(0, new GameIconSwitch(0) { Roulette = true, Corvanda = true }.Code);
        rig.Server.Faults.Inject(NetMessageId.PlayerGetSettings, Fault.Answer(settings));
        rig.SignIn();
        rig.Wait(1);
        Assert.Equal("EditFavorites Roulette", rig.Cards());
        // Slot and Others are missing because the group has no game there; Baccarat keeps Poker
        // and Roulette keeps Table.
        Assert.Equal(["All", "Favorites", "Poker", "Table"], rig.WaitFor("Tabs").FindAll<Button>().Select(tab => tab.Node.Name));

        rig.Click("Tabs/All");
        Assert.Equal("Baccarat Roulette", rig.Cards());
        rig.Click("Tabs/Favorites");
        rig.ClickCard("EditFavorites");
        Assert.Equal("Baccarat Roulette", rig.Cards("EditFaverites"));
    }

    [Fact]
    public void Favourites_are_kept_only_when_saved_and_are_the_first_tab_after_a_restart()
    {
        using var rig = new Rig();
        EditFavourites(rig, "Sicbo");
        // A second click takes Sicbo out again, so the choice equals the saved one and Save is
        // hidden.
        rig.Click("Cards/Sicbo");
        Assert.False(rig.Sees("Save"));
        // Mahjong is chosen but left by Back, so the list must still hold nothing but the edit
        // card.
        rig.Click("Cards/Mahjong");
        rig.Click("Back");
        rig.WaitForLobby();
        Assert.Equal("EditFavorites", rig.Cards());

        EditFavourites(rig, "Galdrin", "ExchangeCredit");
        rig.Click("Save");
        rig.WaitForLobby();
        rig.Restart();
        rig.SignIn();
        Assert.Equal((GameType.Favorites, "EditFavorites ExchangeCredit Galdrin"), (rig.OpenTab(), rig.Cards()));
        rig.ClickCard("ExchangeCredit");
        Assert.True(rig.Sees("Pairing"));
    }

    [Fact]
    public void An_unanswered_save_stays_in_the_editor_and_a_refused_one_returns_to_the_servers_favourites()
    {
        using var rig = new Rig();
        // The two faults are used up in order: the first Save gets no answer and the second is
        // refused.
        rig.Server.Faults.Inject(NetMessageId.ChangePlayerFavorite, Fault.AnswerNothing);
        rig.Server.Faults.Inject(NetMessageId.ChangePlayerFavorite, Fault.Refuse);
        EditFavourites(rig, "Sicbo");
        rig.Click("Save");
        rig.Wait(1);
        Assert.True(rig.Sees("EditFaverites"));

        rig.Click("Save");
        rig.WaitForLobby();
        rig.Wait(1);
        Assert.Equal("EditFavorites", rig.Cards());
    }

    [Fact]
    public void A_new_account_on_the_device_is_not_shown_the_last_ones_favourites()
    {
        using var rig = new Rig();
        EditFavourites(rig, "Sicbo");
        rig.Click("Save");
        rig.ChooseFromMenu("SignOut");
        rig.Register();
        rig.Wait(1);
        // An account with saved favourites would open on Favorites, as the restart test shows, so
        // All means none were carried over.
        Assert.Equal(GameType.All, rig.OpenTab());
    }

    [Fact]
    public void A_game_that_is_not_installed_leaves_the_player_in_the_lobby_with_a_notice()
    {
        // Only the shell's own scenes are registered here, so the card has no scene to open.
        using var rig = new Rig(LobbyRig.WithoutGames);
        rig.SignIn();
        rig.ClickCard("Mahjong");
        Assert.Equal("This game is not available", rig.Read("Toast"));
        rig.WaitForLobby();
    }

    /// <summary>
    /// Leaves the editor open with the given cards clicked and nothing saved; the caller must click
    /// Save or Back. A click toggles a card, so one that is already a favourite would be removed.
    /// Sign-in is skipped when the tabs are visible, which lets a test call this twice in one
    /// session.
    /// </summary>
    private static void EditFavourites(Rig rig, params string[] cards)
    {
        if (!rig.Sees("Tabs"))
        {
            rig.SignIn();
        }

        rig.Click("Tabs/Favorites");
        rig.ClickCard("EditFavorites");
        Array.ForEach(cards, card => rig.Click($"Cards/{card}"));
    }
}
