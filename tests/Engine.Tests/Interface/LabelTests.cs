/*
 * Checks rich text from parsing to drawing: how tags split text into runs, how runs are wrapped
 * and aligned into pieces, and which pieces become text commands. The parser is called directly,
 * while layout is read from a label's Pieces and LineCount or from the draw list that
 * BuildDrawList returns without a frame being run. Labels share one helper that fixes the width at
 * 75 and the font size at 20, so with 10 units a character seven characters fit on a line.
 */
using System.Globalization;
using Engine.Interface;

namespace Engine.Tests.Interface;

public class LabelTests
{
    // Runs read as text, then [RRGGBB] when a colour tag set one, then {alpha} when it is not 1.
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("12 <color=#68F500>+3</color> left", "12 |+3[68F500]| left")]
    [InlineData("a<color=#FF0000>b<color=#0000FF>c</color>d</color>e", "a|b[FF0000]|c[0000FF]|d[FF0000]|e")]
    [InlineData("typ<alpha=#00>ing", "typ|ing{0}")]
    [InlineData("<color=#FF5858>ab<alpha=#80>cd", "ab[FF5858]|cd[FF5858]{0.5}")]
    [InlineData("<b>bold</b>", "<b>bold</b>")]
    [InlineData("<color=#12>x</color>", "<color=#12>x</color>")]
    [InlineData("<color=#GG0000>x", "<color=#GG0000>x")]
    [InlineData("1 < 2 and <alpha=#0>", "1 < 2 and <alpha=#0>")]
    [InlineData("</color>unopened", "</color>unopened")]
    [InlineData("<color=#FF0000>a</color>b</color>", "a[FF0000]|b</color>")]
    [InlineData("", "")]
    public void Rich_text_splits_into_colour_and_alpha_runs_and_shows_what_it_does_not_know(string text, string expected)
    {
        var runs = new List<RichTextRun>();
        // Closing a colour returns to the one around it: in the nested case "d" is red again after
        // the blue "c". A tag that is malformed, unknown or closes nothing stays in the text as
        // written.
        RichText.Parse(text, runs, new List<Color>());

        Assert.Equal(expected, string.Join("|", runs.Select(Describe)));
    }

    [Fact]
    public void Text_after_a_zero_alpha_tag_keeps_its_place_but_is_not_drawn()
    {
        using var scene = new InterfaceScene();
        var root = InterfaceScene.Canvas().Transform;
        var typing = Label(root, 0f, "ab<alpha=#00>cd");
        var whole = Label(root, 200f, "abcd");
        typing.HorizontalAlignment = whole.HorizontalAlignment = HorizontalAlignment.Center;

        var texts = TextRuns(scene.Host.Context.Interface.BuildDrawList());

        Assert.Equal(new[] { "ab", "abcd" }, texts.Select(run => run.Text));
        // The hidden "cd" still counts towards the width, so both texts centre as four characters
        // and start at the same x. Measured alone, "ab" would start 10 units further right.
        Assert.Equal(texts[1].Rect.X, texts[0].Rect.X, 3);
        // The invisible part is still a piece of the label; it is left out when the draw list is
        // built.
        Assert.Equal(2, typing.Pieces.Count);
    }

    [Fact]
    public void Wrapping_breaks_before_the_word_that_would_pass_the_edge_and_drops_the_space()
    {
        using var scene = new InterfaceScene(1280, 720);
        var label = Label(InterfaceScene.Canvas().Transform, 0f, "aaa bbb cc<color=#FF0000>c dd</color>\nee");
        label.HorizontalAlignment = HorizontalAlignment.Right;

        var runs = TextRuns(scene.Host.Context.Interface.BuildDrawList());

        // 20 px font: 10 reference pixels a character, lines 24 apart; the screen is at two thirds.
        Assert.Equal(3, label.LineCount);
        // The space at the break stays in the run's text but does not count for alignment.
        Assert.Equal(new[] { "aaa bbb ", "cc", "c dd", "ee" }, runs.Select(run => run.Text));
        // Multiplying by 1.5 undoes the two thirds scale. Right-aligned in 75 units, "aaa bbb"
        // starts at 75 − 70 = 5 and "ccc dd" at 75 − 60 = 15, with its red part two characters
        // later at 35.
        Assert.Equal(new[] { 5f, 15f, 35f, 55f }, runs.Select(run => MathF.Round(run.Rect.X * 1.5f)));
        Assert.Equal(new[] { 0f, 24f, 24f, 48f }, runs.Select(run => MathF.Round(run.Rect.Y * 1.5f)));
        Assert.Equal(20f * 2f / 3f, runs[0].FontSize, 3);
        Assert.Equal(new[] { Color.White, Color.White, Color.FromHex("#FF0000"), Color.White }, runs.Select(run => run.Color));
    }

    // 75 reference pixels wide, 10 a character: a word split by tags moves to the next line whole.
    [Theory]
    [InlineData("aaaa cc<color=#FF0000>c</color>", "aaaa @0|cc@1|c@1")]
    [InlineData("aaaa bb<alpha=#80>cc", "aaaa @0|bb@1|cc@1")]
    [InlineData("aa b<color=#FF0000>b</color> c", "aa b@0|b@0| c@0")]
    [InlineData("a bbbb<color=#FF0000>bbbbbb</color> c", "a @0|bbbb@1|bbbbbb@1| @1|c@2")]
    public void A_word_split_by_tags_wraps_as_one_word(string text, string expected)
    {
        using var scene = new InterfaceScene();
        var label = Label(InterfaceScene.Canvas().Transform, 0f, text);

        Assert.Equal(expected, string.Join("|", label.Pieces.Select(piece => $"{piece.Text}@{piece.Line}")));
    }

    // Lines 24 apart in a mask 60 high: a line partly inside is drawn.
    [Theory]
    [InlineData(0f, "a b c")]
    [InlineData(50f, "c d e")]
    public void Lines_outside_the_mask_are_not_drawn(float scrolled, string drawn)
    {
        using var scene = new InterfaceScene();
        var mask = InterfaceScene.Element(InterfaceScene.Canvas().Transform, "mask", 0f, 100f, 400f, 60f);
        mask.SceneObject.AddComponent<RectMask>();
        // Scrolled by 50, "b" spans −26 to −2 and is left out, while "c" spans −2 to 22 and is
        // drawn because part of it is inside. Unscrolled, "d" would start at 72, below the mask's
        // 60.
        var label = Label(mask.Transform, -scrolled, "a\nb\nc\nd\ne");
        label.Rect.SetWidth(400f);

        var runs = TextRuns(scene.Host.Context.Interface.BuildDrawList());

        Assert.Equal(drawn, string.Join(" ", runs.Select(run => run.Text)));
    }

    private static Label Label(Transform parent, float y, string text)
    {
        var label = InterfaceScene.Element(parent, "label", 0f, y, 75f, 100f).SceneObject.AddComponent<Label>();
        label.FontSize = 20f;
        label.Text = text;
        return label;
    }

    private static List<InterfaceDrawCommand> TextRuns(InterfaceDrawList list)
    {
        var runs = new List<InterfaceDrawCommand>();
        foreach (var command in list.Commands)
        {
            // Clip commands from masks are in the same list and are skipped here.
            if (command.Kind == InterfaceDrawKind.Text)
                runs.Add(command);
        }

        return runs;
    }

    private static string Describe(RichTextRun run)
    {
        var text = run.Text;
        if (run.HasColor)
            text += $"[{Hex(run.Color.R)}{Hex(run.Color.G)}{Hex(run.Color.B)}]";
        // Rounding to one decimal hides that #80 is 128 / 255 = 0.502, so the expected text can
        // say 0.5.
        if (run.Alpha < 1f)
            text += "{" + MathF.Round(run.Alpha, 1).ToString(CultureInfo.InvariantCulture) + "}";
        return text;
    }

    private static string Hex(float channel) => ((int)MathF.Round(channel * 255f)).ToString("X2", CultureInfo.InvariantCulture);
}
