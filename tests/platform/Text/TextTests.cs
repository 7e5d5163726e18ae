/*
 * Tests how text is broken into lines, fitted into a box and drawn from the fonts of several
 * scripts. The line cases call LineBreaker with made-up widths, while the others build labels and
 * read back their layout. Fonts.Script is static state, which the glyph test changes as it runs.
 */
using System.Text;

namespace Purlwick.Tests.Text;

public sealed class TextTests : BareScene
{
    private static readonly TextStyle Plain = new(60, Color.White);

    [Theory]
    [InlineData("cats nap all day", 8, "cats nap|all day")]
    [InlineData("a\n\nb", 8, "a||b")]
    [InlineData("an unbreakable word", 5, "an|unbreakable|word")]
    [InlineData("고양이가 상자에서 나와요", 7, "고양이가|상자에서|나와요")]
    [InlineData("猫が箱から出る。", 7, "猫が箱から出|る。")]
    [InlineData("按下「開始」", 3, "按下|「開|始」")]
    public void Lines_break_where_each_language_allows(string text, int limit, string expected)
    {
        Rune[] runes = [.. text.EnumerateRunes()];

        // All characters are one unit wide, so the limit counts characters: "cats nap" fills 8
        // exactly, and the blank at the break belongs to neither line. "按下「開始」" breaks after two
        // instead of three, since an opening bracket may not end a line nor a closing one begin
        // it.
        var lines = LineBreaker.Break(runes, [.. runes.Select(_ => 1f)], limit);

        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(runes[line]))));
    }

    [Fact]
    public void A_label_wraps_before_it_shrinks_and_tells_when_even_that_is_not_enough()
    {
        const string Sentence = "Three cats of one colour leave the line";
        var wrapped = new Label(Sentence, Plain.Wrapped(), 700, 200);
        var shrunk = new Label(Sentence, Plain, 700, 200);

        Assert.Equal((60, 2), (wrapped.FontSize, wrapped.Layout.LineCount));
        Assert.InRange(shrunk.TextArea.Width, 660, 700.5f);
        Assert.False(shrunk.Overflows);
        Assert.True(new Label(Sentence, Plain, 100, 200).Overflows);
    }

    [Fact]
    public void Every_script_can_draw_the_letters_of_the_others_and_prefers_its_own_face_for_shared_ones()
    {
        foreach (Script script in Enum.GetValues<Script>())
        {
            Fonts.Script = script;
            Assert.False(new Label("Café ₩★♥ 고양이 뷁똠 ねこ ネコ 働 貓關卡", Plain).HasMissingGlyph);
        }

        // The loop leaves the last script set, so this Thai letter is looked for under that one.
        Assert.True(new Label("\u0E01", Plain).HasMissingGlyph);
        Assert.NotEqual(OutlineOf('直', Script.Japanese), OutlineOf('直', Script.TraditionalChinese));

        static string OutlineOf(char letter, Script script) =>
            Fonts.Find(letter, script, true)!.Outline!.ToSvgPathData();
    }
}
