namespace Quirkmind.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("Which of these three gates should he choose if he wants to survive?")]
    [InlineData("Donaudampfschifffahrt")]
    [InlineData("Какую дверь ему выбрать, чтобы выжить?")]
    [InlineData("生き残るためには、どのゲートを選ぶべきでしょうか？")]
    [InlineData("살아남으려면 어느 문을 선택해야 할까요?")]
    public void TextShrinksAndWrapsUntilAllItsInkIsInTheBox(string text)
    {
        var layout = new TextLayout(text, (400, 160), 90);
        using var bitmap = new SKBitmap(600, 360);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(300, 180);
        layout.Draw(canvas, SKColors.Black);
        var ink = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => (X: pixel.Index % 600 - 300, Y: pixel.Index / 600 - 180)).ToList();

        Assert.True(layout.Fits);
        Assert.Equal(text.Replace(" ", ""), string.Concat(layout.Lines).Replace(" ", ""));
        Assert.InRange(ink.Max(point => Math.Abs(point.X)), 120, 203);
        Assert.InRange(ink.Max(point => Math.Abs(point.Y)), 5, 88);
    }

    [Theory]
    [InlineData(" \n one two \r\n", "one two")]
    [InlineData("one\ntwo", "one|two")]
    [InlineData("one \n two", "one|two")]
    [InlineData("", "")]
    public void LineBreaksAreKeptAndBlanksAtTheEndsAreNot(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, (900, 300), 40).Lines));

    [Fact]
    public void NoLineBeginsWithAClosingMark()
    {
        for (var width = 150; width < 500; width += 10)
            Assert.All(new TextLayout("はい、そう。どこ？ Qui est là ? Moi !", (width, 900), 40).Lines, line => Assert.DoesNotContain(line[0], "、。？?!"));
    }

    [Fact]
    public void TextThatCannotFitSaysSoAndStaysLegible()
    {
        var layout = new TextLayout("far too many words for so small a box", (80, 30), 60);

        Assert.Equal((false, TextLayout.SmallestSize), (layout.Fits, layout.Size));
    }
}
