/*
 * Finds the shared drawings by reflection and the SVG files by path, so that additions to either
 * are checked without a change here.
 */
using System.Reflection;
using Quirkmind.Game;
using Quirkmind.Game.Art;

namespace Quirkmind.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void EverySharedDrawingHasItsFile()
    {
        var properties =
            new[] { typeof(Props), typeof(Backdrops), typeof(Icons) }.SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static));

        // Reading a property runs its getter, so a drawing that fails to load fails here.
        Assert.All(properties, property => Assert.NotNull(property.GetValue(null)));
    }

    [Fact]
    public void EveryFileDrawsSomethingAndHoldsNoWords() => Assert.All(Resources.Paths.Where(path => path.EndsWith(".svg")), path =>
    {
        Assert.DoesNotContain("<text", Resources.Read(path));
        Assert.False(new Sprite(Drawings.Load(path).DrawOn).Bounds.IsEmpty);
    });
}
