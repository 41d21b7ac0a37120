/*
 * Keeps rounds and shoe marks as rows of one database table, told apart by game_id: a mark has 0
 * and empty card texts, a round a number above 0. Both go in through Insert, which also trims the
 * dealer's oldest rows, and the row id gives their order. BaccaratTable writes here as it deals,
 * and BaccaratService reads the history and checks bets against the stored cards.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The closed rounds of every table, with their cards, and the marks of shoe changes between them.</summary>
internal sealed class BaccaratRounds
{
    /// <summary>A table's history reaches this far back.</summary>
    public const int Kept = 216;

    private readonly Store store;

    public BaccaratRounds(Store store)
    {
        this.store = store;
        store.Define("""
            CREATE TABLE IF NOT EXISTS baccarat_rounds (
                id INTEGER PRIMARY KEY,
                dealer_id INTEGER NOT NULL,
                game_id INTEGER NOT NULL,
                code INTEGER NOT NULL,
                player_cards TEXT NOT NULL,
                banker_cards TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS baccarat_rounds_by_table ON baccarat_rounds (dealer_id, id);
            """);
    }

    /// <summary>
    /// Marks count as rows too, so BaccaratTable.Start must ask this before it adds one.
    /// </summary>
    public bool IsEmpty(int table) => store.Scalar<long>($"SELECT COUNT(*) FROM baccarat_rounds WHERE dealer_id = {table}") == 0;

    /// <summary>
    /// Marks hold 0 and cannot raise the maximum; with no rounds the result is 0, so numbering
    /// starts at 1.
    /// </summary>
    public int LastId(int table) =>
        (int)store.Scalar<long>($"SELECT COALESCE(MAX(game_id), 0) FROM baccarat_rounds WHERE dealer_id = {table}");

    public void Add(int table, int gameId, BaccaratHand hand) => Insert(
        table, gameId, hand.Code, BaccaratHand.Text(hand.PlayerCards), BaccaratHand.Text(hand.BankerCards));

    public void AddShoeChange(int table) => Insert(table, 0, BaccaratSimpleResult.ShoeChangeCode, "", "");

    /// <summary>The result codes, newest first.</summary>
    public ushort[] Codes(int table) => [.. store.Query(
        $"SELECT code FROM baccarat_rounds WHERE dealer_id = {table} ORDER BY id DESC LIMIT {Kept}",
        row => (ushort)row.GetInt32(0))];

    /// <summary>
    /// Passes over a mark that is newer than the last round, since its empty texts cannot be
    /// parsed.
    /// </summary>
    public BaccaratHand? Last(int table) => Find($"""
        SELECT player_cards, banker_cards FROM baccarat_rounds WHERE dealer_id = {table} AND game_id > 0
        ORDER BY id DESC LIMIT 1
        """);

    /// <summary>
    /// A request for round 0 finds null here, not a mark.
    /// </summary>
    public BaccaratHand? Find(int table, int gameId) => Find($"""
        SELECT player_cards, banker_cards FROM baccarat_rounds WHERE dealer_id = {table} AND game_id = {gameId} AND game_id > 0
        """);

    private BaccaratHand? Find(FormattableString sql) => store.Find(sql, row => BaccaratHand.Parse(row.GetString(0), row.GetString(1)));

    private void Insert(int table, int gameId, ushort code, string player, string banker)
    {
        store.Execute($"""
            INSERT INTO baccarat_rounds (dealer_id, game_id, code, player_cards, banker_cards)
            VALUES ({table}, {gameId}, {code}, {player}, {banker})
            """);
        // Runs after the insert, so the new row counts: the 217th row of a dealer pushes out its
        // oldest, be it round or mark.
        store.Execute($"""
            DELETE FROM baccarat_rounds WHERE dealer_id = {table} AND id NOT IN
                (SELECT id FROM baccarat_rounds WHERE dealer_id = {table} ORDER BY id DESC LIMIT {Kept})
            """);
    }
}
