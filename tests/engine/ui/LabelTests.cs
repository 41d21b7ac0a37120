namespace Tramello.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    private static readonly TextStyle Style = new() { Size = 40 };

    [Theory]
    [InlineData("Insurance pays two to one when the dealer has blackjack")]
    [InlineData("莊家為黑傑克時，保險賠率為二賠一，否則保險金歸莊家所有。")]
    [InlineData("庄家为黑杰克时，保险赔率为二赔一，否则保险金归庄家所有。")]
    [InlineData("ประกันจ่ายสองต่อหนึ่งเมื่อเจ้ามือได้แบล็กแจ็กมิฉะนั้นเสียเงินประกัน")]
    public void Every_language_has_its_glyphs_and_wraps_or_shrinks_to_fit(string text)
    {
        var paragraph = Root.Paragraph("Paragraph", Style, 300, text);
        var line = Root.Label("Line", Style, text).Sized(700, 50);
        var cramped = Root.Label("Cramped", Style, text).Sized(100, 30);
        Player.Frames();

        Assert.False(paragraph.LacksGlyphs || paragraph.Overflows || line.Overflows);
        Assert.True(paragraph.Node.Height > 3 * Style.Size);
        Assert.InRange(line.TextSize.Y, Label.SmallestSize, Style.Size - 1);
        Assert.True(cramped.Overflows);
        Assert.Equal(Label.SmallestSize, cramped.TextSize.Y, 0.01f);
    }

    [Fact]
    public void Tags_count_only_where_markup_is_asked_for()
    {
        const string text = "<color=red><size=80>Al</size></color>";
        var marked = Root.Paragraph("Marked", Style, 0, text);

        Assert.Equal(Root.Label("Big", Style with { Size = 80 }, "Al").TextSize, marked.TextSize);
        Assert.True(Root.Label("Name", Style, text).TextSize.X > 5 * marked.TextSize.X);
    }

    [Fact]
    public void Digits_are_equally_wide() =>
        Assert.Equal(Root.Label("A", Style, "1,111.17").TextSize.X, Root.Label("B", Style, "8,740.00").TextSize.X, 0.01f);
}
