/*
 * Draws a strip of frames for each level's walkthrough, and overview pages of the levels'
 * openings. Draw runs once per level through EachLevel and leaves the opening in a shared
 * dictionary, from which Run builds the overviews when the levels are done.
 */
using System.Collections.Concurrent;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Draws the game to PNG files, to be looked at.</summary>
internal static class Sheet
{
    private const int LevelsPerOverview = 12;

    /// <param name="everything">Also draws the panels and the cast.</param>
    public static int Run(IReadOnlyList<int> levels, string folder, Language language, bool everything)
    {
        if (everything)
        {
            MenuPages.Save(folder, language);
            PanelPages.Save(folder, language);
            CastPage.Save(folder);
        }

        // Concurrent because levels may be drawn at the same time; they finish in no fixed order,
        // hence the sorting below.
        var openings = new ConcurrentDictionary<int, SKImage>();
        var result = EachLevel.Run("sheet", levels, level => Draw(level, folder, language, openings));
        foreach (var page in openings.OrderBy(entry => entry.Key).Chunk(LevelsPerOverview))
            Page.Save(Path.Combine(folder, $"overview-{page[0].Key:000}.png"),
                [.. page.Select(entry => ($"{entry.Key}", entry.Value))], columns: 4, scale: 0.6f);
        return result;
    }

    private static void Draw(int level, string folder, Language language, ConcurrentDictionary<int, SKImage> openings)
    {
        var session = Session.Playing(level, language);
        var strip = new Strip(session);
        try
        {
            Walkthrough.Play(session, strip);
            DrawOwnHint(level, language, strip);
        }
        catch (PlaytestFailure)
        {
            strip.Add("Failed here");
            throw;
        }
        finally
        {
            // Four frames fit one row and seven or more take rows of four; five or six make two
            // rows of three. Being in the finally block, this also saves the strip of a failed
            // level.
            Page.Save(Path.Combine(folder, $"{level:000}.png"), strip.Frames, columns: strip.Frames.Count is 4 or > 6 ? 4 : 3);
            Page.Save(Path.Combine(folder, "start", $"{level:000}.png"), openings[level] = strip.Frames[0].Picture);
        }
    }

    private static void DrawOwnHint(int level, Language language, Strip strip)
    {
        // The walkthrough has used up its own session, so the hint is opened in a new one.
        var session = Session.Playing(level, language);
        if (CustomHintController.Instance is not { } hint)
            return;

        hint.OpenCustomHintPanel(null);
        session.Run(0.5f);
        strip.Frames.Add(("Hint", session.Photograph(scale: 0.38f)));
    }
}
