using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>What <see cref="GambleView"/> builds for a <see cref="GamblePanel"/>, which goes on the node.</summary>
/// <param name="gambleButtonObj">By <see cref="GambleSelectItem"/>, each with an animator on its node.</param>
/// <param name="historyResultObj">The newest card first.</param>
/// <param name="resultShow">The face of the drawn card, over its back.</param>
/// <param name="selectItemWin">What the stake would win, under a caption that names a colour and a suit in turn.</param>
/// <param name="totalToGamble">What is held back.</param>
public sealed record GambleParts(
    Node Node,
    IReadOnlyList<Button> gambleButtonObj,
    IReadOnlyList<Image> historyResultObj,
    Image resultShow,
    Node winTip,
    Meter gambleAmount,
    Meter selectItemWin,
    Meter winTotal,
    Meter totalToGamble);
