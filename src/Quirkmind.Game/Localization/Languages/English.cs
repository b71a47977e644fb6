/*
 * Holds the English words that the game picks by language instead of looking them up in a
 * translation table. Languages.All lists Pack first, and because Pack is a SelectableLanguage,
 * Languages.Selectable picks it up for the drop-down as well. It sets no Table, so Localization
 * loads nothing for English and its lookups hand a text back unchanged.
 */
namespace Quirkmind.Game.Translation;

internal static class English
{
    /// <summary>
    /// Setting Table here would make Localization load a file of that name at start-up. In the boat
    /// reminder the signs are worth 4, 2 and 5, so its last line is 4 + 5 x 2 = 14, multiplying
    /// first.
    /// </summary>
    public static readonly SelectableLanguage Pack = new()
    {
        Language = Language.English,
        Locale = "en",
        Label = "English",
        Evidence = "Show your evidence!",
        Spin = ("SPIN", "SPIN AGAIN"),
        Level74 = new("Who is", "POOR", "RICH"),
        Reminders =
        [
            ("We challenge your mind; what's your answer? ⚔️", "Yes 👍 -No 🚫"),
            ("👉 In fact, it's really an easy game ...", "But in reality, few people can solve our levels.🤣"),
            ("How about a little bit of intelligence?🧠", "🚀 Open and test yourself in one!"),
            ("😫 Who said it was easy?", "Catch that fly if you can! 🦟"),
            ("Find the different one: \n🍏 🍎🍆🍌🍒", "Answer: eggplant because it's a vegetable."),
            ("Come and start the game! Challenging puzzles are waiting for you...", "Really? Don't give up now!"),
            ("⚡ Questions that will trick your brain! ⚡", "Are you ready to solve some troll questions? 👹"),
            ("Try to pass! The world's hardest levels...", "Play now! 🤣🤣🤣"),
            ("Don't give up! You will pass this question..", "Keep having fun and pushing your brain!"),
            ("Can you solve it?", "\n⛵️ + ⛵️ + ⛵️ = 12\n⛵️ + ⚓️ + ⚓️ = 8\n⚓️ + 🛶 + 🛶 = 12\n⛵️ + 🛶 x ⚓️ = ❓"),
            ("Can you pass it?", "\n🍓 + 🍓 + 🍓 = 15\n🍓 + 🍆 + 🍆 = 9\n🍆 - 🌽 = 1\n🍓 + 🌽 + 🍆 = ❓"),
            ("New levels have been added!", "Push your limits and have some fun."),
            ("Which is not a sea creature?", "🐳 🦀🐢🐿🐠🐙"),
            ("Which one is different? 🤣🤣🤣😘🤣", "The fourth row was different 🚀"),
            ("🕐🕒🕕🕘🕛", "We haven't seen you here for a long time."),
        ],
    };
}
