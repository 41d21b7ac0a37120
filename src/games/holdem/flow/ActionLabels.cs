namespace Korvani.Game.Holdem;

/// <summary>The fixed texts of actions and hands, as the table prints them.</summary>
public static class ActionLabels
{
    private static readonly string[] Actions = ["底注", "小盲注", "大盲注", "蓋牌", "讓牌", "跟注", "加注", "全押", "中途離開", "主動離開"];

    private static readonly string[] Hands = ["同花順", "4條", "葫蘆", "同花", "順子", "3條", "兩對", "對子", "高牌"];

    public const string Winner = "獲勝者";

    /// <summary>The label of an action; none for WaitStart and Null.</summary>
    public static string? Of(TexasPoker.Action action) => (int)action < Actions.Length ? Actions[(int)action] : null;

    public static string Of(ResultType level) => Hands[(int)level];

    /// <summary>The action shown for what the server says a seat did.</summary>
    public static TexasPoker.Action Shown(TxHoldemThinkAction action) => action switch
    {
        TxHoldemThinkAction.Check => TexasPoker.Action.Check,
        TxHoldemThinkAction.Call => TexasPoker.Action.Call,
        TxHoldemThinkAction.Fold => TexasPoker.Action.Fold,
        TxHoldemThinkAction.AllIn => TexasPoker.Action.AllIn,
        TxHoldemThinkAction.Raise => TexasPoker.Action.Raise,
        _ => TexasPoker.Action.Null,
    };

    /// <summary>The request's action for what the own seat does.</summary>
    public static TxHoldemThinkAction Sent(TexasPoker.Action action) => action switch
    {
        TexasPoker.Action.Check => TxHoldemThinkAction.Check,
        TexasPoker.Action.Call => TxHoldemThinkAction.Call,
        TexasPoker.Action.AllIn => TxHoldemThinkAction.AllIn,
        TexasPoker.Action.Raise => TxHoldemThinkAction.Raise,
        _ => TxHoldemThinkAction.Fold,
    };
}
