/*
 * Holds the strips as text and turns them into symbol numbers once, when the class is first used.
 * Normal and Free then pick the five strips of a gold level, which RollManager draws stops on and
 * SymbolGrid reads three neighbouring symbols from. Strips and pays work together, because
 * GoldLevel and PayTable change what a symbol is worth at each level. The mean wins and stakes in
 * JackpotPools for levels 2 to 5 also depend on the strips, so a changed strip calls for new
 * figures there.
 */
namespace Korvani.Game.Corvanda;

/// <summary>
/// The reel strips of each gold level, one letter per symbol: Phoenix, Ship, Tortoise, Ingots, Coins, A, K, Q, J,
/// X for the ten, 9, Luo and Fuzi. The order of a strip decides the game's return, not only its counts.
/// </summary>
public static class ReelStrips
{
    /// <summary>
    /// A letter's place here, plus one, is its ResultType number: P is 1, C is 5 and F is 13. The
    /// order must therefore follow the enum, and moving a letter would change each strip that uses
    /// it.
    /// </summary>
    private const string Letters = "PSTICAKQJX9LF";

    /// <summary>
    /// Positions count from 0 at the left, and a grid reads upwards from its stop. On this strip of
    /// 56 symbols, stop 5 shows P in all three rows, which triples the ways of a Phoenix win; the
    /// same letters scattered would not. Stop 55 wraps round the end and shows T, T, Q from the
    /// top. Strips may differ in length, since the draw and the wrap use each strip's own.
    /// </summary>
    private const string Gold5_resultNum1 = "TTTKLPPPLSSACKIQCKSCIXSIACTTIIICPJTICTISJ9CIICXSSST9CCCQ";
    private const string Gold5_resultNum2 = "CSSSCCCAIXCQKIQCXIJTKCIACFTTKI9PT9IATCILPPPLTTTIIIFPATTCJP";
    private const string Gold5_resultNum3 = "PPPLIQTAJIT9ITCCIIISSSFCKTLXIITTTLSTTXIKCAI9CATCCCQSFCJSL";
    private const string Gold5_resultNum4 = "LPCCCAJFXQCKTTT9IIXAS9FCKTXSSS9LPPPAKTJ9SAKCJI9JS9QTXIII";
    private const string Gold5_resultNum5 = "QC9IQAIQSSS9XLPPPLJCXQT9ASJAPXQCCC9APKXSQKIIIATTTACKTJCPJ9CJKIKJT9KS";

    /// <summary>
    /// The free strips, at all five levels, hold only P, S, T, I, C, L and F. Without the six card
    /// symbols, the better ones come up more often.
    /// </summary>
    private const string Goldf5_resultNum1 = "TTLICCISPISPICSIISCITTLICCITTTIIIPPPTCCTTISSPPIICCCISSSI";
    private const string Goldf5_resultNum2 = "FICTTIIILSSSCISSICCISSLTTISSICCCIFTTTIPPPITTIISCCCISTTIICC";
    private const string Goldf5_resultNum3 = "IIICCIFCILTISSITTILCITCITTTILCITTICTFISSSIPPPISSIILPIICCC";
    private const string Goldf5_resultNum4 = "SCTTTICSSITPISSITCCCIPPISFITTLCCIIILPPPFITTSSSIPPISSITCS";
    private const string Goldf5_resultNum5 = "CTTCIPPITCIPPLTTTCCPITTISSIPPISLTITCIPCTPPITTICCPPPCIIIPPCCIPPCCCTIC";

    /// <summary>
    /// From here down the levels lock symbols, though the strips still carry them. At level 4
    /// Phoenix is locked and pays 5 units over three reels instead of 100; level 3 locks Ship as
    /// well, level 2 Tortoise and level 1 Ingots.
    /// </summary>
    private const string Gold4_resultNum1 = "CITIJCPCJIKTST9CIKLCTJQXTCCPICLTSQAC9TXIISPTCXCISCSPAISI";
    private const string Gold4_resultNum2 = "CCTIPXILIPIIITTPACTCTPPATCPKJTXTIJCFCTSILTCIQSKS9CAKL9CCAI";
    private const string Gold4_resultNum3 = "CTJIQICPCLIAXTLCSIK9LICTTATIJTKSSTSCSPCFSPIIIFPTQX9ICLTCT";
    private const string Gold4_resultNum4 = "9XPTFSSXSPTPTCFTST99A9IIPJTLC9JSCCJLI9KCAKQXAIKIQCKJSIXA";
    private const string Gold4_resultNum5 = "KQLK9KPTKJQCPASSJSKSIQAC9XCCPCCK9JPTJXTACTPTTJ9ASXLA9A9PQJTIQXCPQIII";

    private const string Goldf4_resultNum1 = "TCLPIICSPISTISCIPISLCICSIPTTTITCTSSTCTIITIIPISICSIICPPPS";
    private const string Goldf4_resultNum2 = "TIIITILICIIIPTCSFCPIPCITTCTCCSSTPCIISLSIICLCSTTISTICSTSISI";
    private const string Goldf4_resultNum3 = "CTTLITCISSTCFTTCLSPILICSCIIPCTPITCIICSPCFSSCICITISITLIISC";
    private const string Goldf4_resultNum4 = "ISITPCTTSTLSPTITIPCCSSSTCCCIISTCSFPSIICSCLIPCFTCPPICIIPT";
    private const string Goldf4_resultNum5 = "PCCPTIPTTTIIPPCICCPICSTCCPPITPITTITPSPCITILCPCTPICPCPPIITCTLIPCIPTPP";

    private const string Gold3_resultNum1 = "9PSJJJPKI9K9CJCASCIPKCAICIKC9CCTX9LJPC9CSLQIATKQAIAIXTIJ";
    private const string Gold3_resultNum2 = "XCIISJQAICIICXIXIKICQJIIILTSCCKIQQC9TQXAL9PPCCIQSIXILTTFXP";
    private const string Gold3_resultNum3 = "LTCSLXKCTXIPIFXITJQJ99QLACXQCQSLPI9FQS9AIITKQAACQPPQIIIQI";
    private const string Gold3_resultNum4 = "JKJIXLCKC99KIIIXAQT9FJISKCTCK9JAJAPXCQICKPIPALCTJSSXIFTC";
    private const string Gold3_resultNum5 = "KTCI9AQIIJA9LIITA9XJ9QAKTIQXPXCAKAJCXAAJXTPLSKJC9TKAQQAP9QSPJKSCTCXT";

    private const string Goldf3_resultNum1 = "CSCISCPCTPTPILPTCISCICLCSTPCICSCCITCPIPITCPSTTSTCSSCISIT";
    private const string Goldf3_resultNum2 = "SISISSTISIPPSFTCICTSCIPISCICSCICSCSILITCTTLPIITTIITCTIICLC";
    private const string Goldf3_resultNum3 = "CSTTFIPTSCIICISLPISCLCICFCCTTCCILTISCPISCCICTLSTIPSCCCSSC";
    private const string Goldf3_resultNum4 = "PFTICICPSTSICSTLIITCISPLSISTTCPTCTCCSCISTCPIICPSTFCISPPC";
    private const string Goldf3_resultNum5 = "IPSIPICCLCCPSCIISCCCPLICIPPPITSPICCCPCSIICSPSPSPPTPSSCISPPCPSSIIPSPC";

    private const string Gold2_resultNum1 = "CI9I9ICCJA9ICIACTKQJXCKIKICQIIJPLXXTSCCPSSPQTXXJAIKQLACT";
    private const string Gold2_resultNum2 = "JQIPA9IKC9LKAJCTCXSQCAQPALQCAIXFCSTCCTIKXXQ99JLKCJSCTPIAQI";
    private const string Gold2_resultNum3 = "TKKIXKATKSACAXAQQFCQIXXFXJQQQTQCTLIJ99ICQXIPLSXLPCL9CIPX9";
    private const string Gold2_resultNum4 = "LSKTIAXKKXJJIKKQCJJSILTXIIPXCFIACC9XPCSXCA9FTATAPI9JQJKA";
    private const string Gold2_resultNum5 = "ICCKCLTAKQPASXAQAPAKAJAXAPTKQLATCCQAQKJXJ9SAJKXAATJTX9ICC9C9ISJTXQPC";

    private const string Goldf2_resultNum1 = "TTCSSTCTIPSICSISTPIPTTIICCLSIICTTTPTCSPPCTTICSPTTPSTPICL";
    private const string Goldf2_resultNum2 = "TTTPPTIIPSIISTLSPCLCICIPTPIPCPLTCSTTFCSPICSTIPSCTSISCSCSTP";
    private const string Goldf2_resultNum3 = "PLITPPSPITTLICSLPCICFTTTPTTCSPPCICTSTSTICITSSPTFSTPSLSTCI";
    private const string Goldf2_resultNum4 = "PCCSTTTPPTPTLSPTTTISCICCSIPISCTTCPSSTLITIPCFIICSTPFSTSCP";
    private const string Goldf2_resultNum5 = "IITISTTSLPIISPCTLSIIPIIPPTITTSPPPSISTIISSISSTTSTSPSTPIPCPPTTPTTSPSPI";

    /// <summary>
    /// F still stands in for other symbols at level 1, but SpinResult lists no wilds for a jackpot
    /// there. At each level F is kept off the first and fifth strips. The first matters most: wins
    /// are sought from the symbols on reel 1, where a wild would be paid as a symbol of its own.
    /// </summary>
    private const string Gold1_resultNum1 = "KJXCKSXT9KCXSCCPLIATKAX9C9CQTPCICJQX9CSTAIQPLCCQCCCXJJIC";
    private const string Gold1_resultNum2 = "KPQC9AQKAXCIAFJCXK9PITTALXTIPSC9X9S9JACXIQICTILKQQSC9QXJJA";
    private const string Gold1_resultNum3 = "IPCQSQFXJ9LAQ9XXPAILQAQLQCIICKXTQXKIXL9ASJTFPIQ99KSCLTIP9TK";
    private const string Gold1_resultNum4 = "LSTF9AXJAKJATQKPFKTIAKAK9XCAL9QXCSIC99XFKXPJTFPII9JJIIJXCS";
    private const string Gold1_resultNum5 = "JLJXAKXTTQA9CAP9JJAATSXQKITXTPKAJ9LPAA9QX9QCSATIACKSCKAC9IAQIKAXQCJI";

    private const string Goldf1_resultNum1 = "TSSIPTTTSIPCSTSCCTILCTCSSPICTIPCIPIITLTTCIIPTSPPTPTTCPTS";
    private const string Goldf1_resultNum2 = "TITTCIPIPPITIPCTIPFCILTPSTSCSCSSTIPSSTSCITCTLCSSTSPSPICPSP";
    private const string Goldf1_resultNum3 = "PSPITSISLPSIILTTTLTSPSSTCLPITCCSPTSTICCTCPLTIICSCPFPTTCTP";
    private const string Goldf1_resultNum4 = "ITPSTISCPLTIPTTCTLTIPFCSTTPTCIPCSPISTIICCSLTPSTCCSPSPCST";
    /// <summary>
    /// Shares the text of level 2, so an edit there changes the fifth free reel of both levels.
    /// </summary>
    private const string Goldf1_resultNum5 = Goldf2_resultNum5;

    /// <summary>
    /// Rows run from level 1 up, the reverse of the constants above, because Normal looks them up
    /// by level minus one.
    /// </summary>
    private static readonly ResultType[][][] NormalSets =
    [
        Read(Gold1_resultNum1, Gold1_resultNum2, Gold1_resultNum3, Gold1_resultNum4, Gold1_resultNum5),
        Read(Gold2_resultNum1, Gold2_resultNum2, Gold2_resultNum3, Gold2_resultNum4, Gold2_resultNum5),
        Read(Gold3_resultNum1, Gold3_resultNum2, Gold3_resultNum3, Gold3_resultNum4, Gold3_resultNum5),
        Read(Gold4_resultNum1, Gold4_resultNum2, Gold4_resultNum3, Gold4_resultNum4, Gold4_resultNum5),
        Read(Gold5_resultNum1, Gold5_resultNum2, Gold5_resultNum3, Gold5_resultNum4, Gold5_resultNum5),
    ];

    private static readonly ResultType[][][] FreeSets =
    [
        Read(Goldf1_resultNum1, Goldf1_resultNum2, Goldf1_resultNum3, Goldf1_resultNum4, Goldf1_resultNum5),
        Read(Goldf2_resultNum1, Goldf2_resultNum2, Goldf2_resultNum3, Goldf2_resultNum4, Goldf2_resultNum5),
        Read(Goldf3_resultNum1, Goldf3_resultNum2, Goldf3_resultNum3, Goldf3_resultNum4, Goldf3_resultNum5),
        Read(Goldf4_resultNum1, Goldf4_resultNum2, Goldf4_resultNum3, Goldf4_resultNum4, Goldf4_resultNum5),
        Read(Goldf5_resultNum1, Goldf5_resultNum2, Goldf5_resultNum3, Goldf5_resultNum4, Goldf5_resultNum5),
    ];

    /// <summary>
    /// The level must be from 1 to 5; others throw. The arrays returned are the stored ones, so
    /// callers must only read them, or later spins would use the altered strip.
    /// </summary>
    public static IReadOnlyList<ResultType[]> Normal(int goldLevel) => NormalSets[goldLevel - 1];

    public static IReadOnlyList<ResultType[]> Free(int goldLevel) => FreeSets[goldLevel - 1];

    /// <summary>
    /// The order of the arguments is the order of the reels from the left.
    /// </summary>
    private static ResultType[][] Read(params string[] strips) => [.. strips.Select(ReadStrip)];

    /// <summary>
    /// S is at index 1 and becomes 2, Ship. A letter missing from Letters gives index -1 and so 0,
    /// which is no symbol, and raises no error here.
    /// </summary>
    private static ResultType[] ReadStrip(string strip) => [.. strip.Select(letter => (ResultType)(Letters.IndexOf(letter) + 1))];
}
