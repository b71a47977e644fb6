/*
 * Lays out text in boxes of given sizes and checks where lines break, how far the type shrinks and
 * where the ink falls. Most tests join the lines with a bar, so one string shows every break.
 * Those about placement draw the layout through Ink, which returns the painted pixels relative to
 * the centre of the box. Tall boxes of 900 leave the width as the only limit, so that breaking can
 * be judged apart from height.
 */
namespace Quirkmind.Tests;

/// <summary>
/// xUnit makes a new instance for each case, so the constructor sets the faces before each of them.
/// </summary>
public sealed class TextLayoutTests
{
    // The game's own faces, as the games that other tests start choose them; breaks depend on their widths.
    public TextLayoutTests() => Fonts.Prefer(Quirkmind.Game.Art.Lettering.Faces, null, new Recorder());

    [Theory]
    [InlineData("Which of these three gates should he choose if he wants to survive?")]
    [InlineData("Donaudampfschifffahrt")]
    [InlineData("Какую дверь ему выбрать, чтобы выжить?")]
    [InlineData("生き残るためには、どのゲートを選ぶべきでしょうか？")]
    [InlineData("살아남으려면 어느 문을 선택해야 할까요?")]
    public void TextShrinksAndWrapsUntilAllItsInkIsInTheBox(string text)
    {
        var layout = new TextLayout(text, (400, 160), 90);
        var ink = Ink(layout);

        Assert.True(layout.Fits);
        // Blanks vanish where a line breaks, so both sides are compared without them; no other
        // character may be lost or doubled.
        Assert.Equal(text.Replace(" ", ""), string.Concat(layout.Lines).Replace(" ", ""));
        // Half the box is 200 by 80, and the upper bounds add a little for soft edges. The lower
        // ones catch text that was shrunk far more than needed or not drawn.
        Assert.InRange(ink.Max(point => Math.Abs(point.X)), 120, 203);
        Assert.InRange(ink.Max(point => Math.Abs(point.Y)), 5, 88);
    }

    [Theory]
    [InlineData("はい。")]
    [InlineData("「はい")]
    [InlineData("Hi!")]
    public void LinesAreCentredOnTheirInk(string text)
    {
        var ink = Ink(new TextLayout(text, (400, 160), 60));

        // Ink centred on zero has a left and a right edge that cancel out: from -50 to 49 gives
        // -1. A mark with a blank half would shift the sum if its full width were counted.
        Assert.InRange(ink.Max(point => point.X) + ink.Min(point => point.X), -2, 2);
    }

    /// <summary>
    /// Blanks around a break go, but an empty line between two breaks stays, as the doubled bar
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(" \n one two \r\n", "one two")]
    [InlineData("one\ntwo", "one|two")]
    [InlineData("one \n two", "one|two")]
    [InlineData("one\n\ntwo", "one||two")]
    [InlineData("", "")]
    public void LineBreaksAreKeptAndBlanksAtTheEndsAreNot(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, (900, 300), 40).Lines));

    /// <summary>
    /// At size 40 a full-width character takes about 40, so a width of 400 holds some ten of them.
    /// The expected breaks often come earlier than that, at the end of a phrase.
    /// </summary>
    [Theory]
    [InlineData("恥ずかしがり屋さんがいるみたい。", 400, "恥ずかしがり屋さんが|いるみたい。")]
    [InlineData("家にいるのは退屈。でも外に出られない。", 440, "家にいるのは退屈。|でも外に出られない。")]
    [InlineData("こいつ、どうかしてる!", 320, "こいつ、|どうかしてる!")]
    [InlineData("女の人のスマホ、真ん中の男の人の腕時計、右の子のタブレットをタップしよう。答えがわかるよ。", 520,
        "女の人のスマホ、|真ん中の男の人の腕時計、|右の子のタブレットを|タップしよう。|答えがわかるよ。")]
    [InlineData("プライバシーポリシーと利用規約を更新しました。利用規約に同意し、プライバシーポリシーを確認したうえで「受け入れる」をタップしてください。", 640,
        "プライバシーポリシーと利用規約を|更新しました。利用規約に同意し、|プライバシーポリシーを|確認したうえで「受け入れる」を|タップしてください。")]
    [InlineData("Aの男の子のポケットに、何か入ってない?", 480, "Aの男の子のポケットに、|何か入ってない?")]
    [InlineData("お医者さんへのちょっとしたドッキリでした。", 440, "お医者さんへの|ちょっとした|ドッキリでした。")]
    public void JapaneseBreaksBetweenPhrasesWhereTheBoxAllows(string text, int width, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, (width, 900), 40).Lines));

    // The boxes are the game's: the question bar, the notice panel, a speech bubble and the consent panel.
    [Theory]
    [InlineData("アヒルのおもちゃはどのバケツの中?", 1000, 160, 64, "アヒルのおもちゃは|どのバケツの中?")]
    [InlineData("吸血鬼の赤ちゃんがおなかにいるのは誰?", 1000, 160, 64, "吸血鬼の赤ちゃんが|おなかにいるのは誰?")]
    [InlineData("ゲームができるようにしてあげよう。", 1000, 160, 64, "ゲームができるように|してあげよう。")]
    [InlineData("ただいま新しいレベルを作っているよ。次のアップデートをお楽しみに。", 780, 330, 54,
        "ただいま新しいレベルを|作っているよ。|次のアップデートをお楽しみに。")]
    [InlineData("장난감 오리는 어느 양동이에 있을까요?", 1000, 160, 64, "장난감 오리는|어느 양동이에 있을까요?")]
    [InlineData("저 30살이에요!", 246, 90, 48, "저 30살이에요!")]
    [InlineData("피자 안 시켰는데요!", 266, 140, 48, "피자|안 시켰는데요!")]
    [InlineData("개인정보 취급방침과 이용 약관이 변경되었어요. 이용 약관에 동의하고 개인정보 취급방침을 읽었다면 '수락'을 눌러주세요.", 780, 390, 46,
        "개인정보 취급방침과 이용 약관이|변경되었어요. 이용 약관에|동의하고 개인정보 취급방침을|읽었다면 '수락'을 눌러주세요.")]
    public void BreaksKeepAPointingWordWithItsNounAndACompoundWholeAndBalanceTheLines(string text, int width, int height, int size, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, (width, height), size).Lines));

    [Fact]
    public void AFullWidthMarkAtALinesEndTakesOnlyTheRoomOfItsInk()
    {
        // Wide enough for the ink of the line, but not for the blank half of its 。.
        var layout = new TextLayout("次のアップデートをお楽しみに。", (14.6f * 40, 900), 40);

        // Fifteen full-width characters need about 600, and the box is 584. The size must still be
        // 40, so the missing 16 have to come out of the blank part of the closing mark rather than
        // from shrinking.
        Assert.Equal(("次のアップデートをお楽しみに。", 40f), (string.Join('|', layout.Lines), layout.Size));
    }

    [Theory]
    [InlineData("はい、そう。どこ？ Qui est là ? Moi !")]
    [InlineData("「ちょっと」ってラーメンを食べたいんでしょ。ジョッキでビールを飲もう！")]
    public void NoLineBeginsWithAClosingMarkOrSmallKanaNorEndsWithAnOpeningMark(string text)
    {
        // Each width moves the breaks, so the marks come near a line's end in many different ways.
        for (var width = 100; width < 500; width += 10)
        {
            var lines = new TextLayout(text, (width, 900), 40).Lines;
            Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
            // Taking the first character would throw on an empty line, so this also demands that
            // none is produced.
            Assert.All(lines, line => Assert.DoesNotContain(line[0], "、。？?!」っゃんーョッ"));
            Assert.All(lines, line => Assert.DoesNotContain(line[^1], "「"));
        }
    }

    [Fact]
    public void KoreanBreaksAtBlanksAndShrinksAWordTooLongForTheBox()
    {
        const string text = "변기 뒤를 살펴보세요. 한 명이 탈출용 땅굴을 파놨어요.";
        // Joining with one blank restores the text only if each break replaced exactly one blank;
        // a break inside a word would add one.
        for (var width = 150; width < 700; width += 25)
            Assert.Equal(text, string.Join(' ', new TextLayout(text, (width, 900), 40).Lines));

        // A single word has no blank to break at, so its size must drop below 40 to get into 200.
        var word = new TextLayout("개인정보취급방침", (200, 900), 40);
        Assert.Equal(["개인정보취급방침"], word.Lines);
        Assert.InRange(word.Size, TextLayout.SmallestSize, 39);
    }

    [Fact]
    public void JapaneseShrinksALittleRatherThanBreakAWordButNoMore()
    {
        // The same words need a size of 34 to 39 to stay on one line in 320. In 240 that would
        // take less than 30, so there they break and keep their full size.
        var shrunk = new TextLayout("浮気してるでしょ!", (320, 900), 40);
        var broken = new TextLayout("浮気してるでしょ!", (240, 900), 40);

        Assert.Single(shrunk.Lines);
        Assert.InRange(shrunk.Size, 34, 39);
        Assert.Equal((2, 40f), (broken.Lines.Count, broken.Size));
    }

    [Theory]
    [InlineData("far too many words for so small a box")]
    [InlineData("小さな箱には言葉が多すぎて入りきらない")]
    public void TextThatCannotFitSaysSoAndStaysLegible(string text)
    {
        var layout = new TextLayout(text, (80, 30), 60);

        // Shrinking stops at the smallest size even though the text still overflows, and Fits
        // reports it.
        Assert.Equal((false, TextLayout.SmallestSize), (layout.Fits, layout.Size));
    }

    /// <summary>
    /// The origin is moved to the bitmap's middle, so index 108300, which is row 180 and column
    /// 300, becomes (0, 0). The bitmap is larger than the boxes measured here, so ink that overruns
    /// a box is still seen. Any alpha above zero counts, soft edges included.
    /// </summary>
    private static List<(int X, int Y)> Ink(TextLayout layout)
    {
        using var bitmap = new SKBitmap(600, 360);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(300, 180);
        layout.Draw(canvas, SKColors.Black);
        return [.. bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => (pixel.Index % 600 - 300, pixel.Index / 600 - 180))];
    }
}
