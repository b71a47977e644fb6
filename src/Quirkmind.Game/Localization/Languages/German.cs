/*
 * Holds the German words that are chosen by language, and names the table that serves the
 * remaining German texts. Languages.All fixes its place: Selectable keeps that order, so German
 * follows English, Turkish and Spanish in the drop-down. Localization loads
 * Localization/Tables/DE.json for it when that class is first used.
 */
namespace Quirkmind.Game.Translation;

internal static class German
{
    /// <summary>
    /// Language must be unique among the packs that have a table, since Localization keys its
    /// dictionary by it and a second German entry would throw. Level74 leaves After at its default,
    /// so the parts join as "Wer ist", "ARM" and "?".
    /// </summary>
    public static readonly SelectableLanguage Pack = new()
    {
        Language = Language.German,
        Locale = "de",
        Table = "DE",
        Label = "Deutsch",
        Evidence = "Zeig deine Beweise!",
        Spin = ("DREHEN", "NOCHMALS DREHEN"),
        Level74 = new("Wer ist", "ARM", "REICH"),
        Reminders =
        [
            ("Wir fordern dein Hirn heraus. Bist du dabei? ⚔️", "Ja 👍 - Nein 🚫"),
            ("👉 Eigentlich ist das Spiel ganz leicht ...", "Nur schafft kaum jemand unsere Levels.🤣"),
            ("Wie wär's mit etwas Gehirnjogging?🧠", "🚀 Öffne das Spiel und teste dich!"),
            ("😫 Wer hat gesagt, es wäre leicht?", "Fang die Fliege, wenn du kannst! 🦟"),
            ("Was passt nicht dazu? \n🍏 🍎🍆🍌🍒", "Lösung: die Aubergine, denn sie ist ein Gemüse."),
            ("Komm, spiel eine Runde! Knifflige Rätsel warten auf dich...", "Echt jetzt? Gib bloß nicht auf!"),
            ("⚡ Fragen, die dein Hirn austricksen! ⚡", "Bereit für ein paar fiese Fangfragen? 👹"),
            ("Versuch dein Glück! Die schwersten Levels der Welt...", "Jetzt spielen! 🤣🤣🤣"),
            ("Gib nicht auf! Diese Frage knackst du...", "Hab weiter Spaß und fordere deine grauen Zellen!"),
            ("Kannst du das lösen?", "\n⛵️ + ⛵️ + ⛵️ = 12\n⛵️ + ⚓️ + ⚓️ = 8\n⚓️ + 🛶 + 🛶 = 12\n⛵️ + 🛶 x ⚓️ = ❓"),
            ("Kriegst du das raus?", "\n🍓 + 🍓 + 🍓 = 15\n🍓 + 🍆 + 🍆 = 9\n🍆 - 🌽 = 1\n🍓 + 🌽 + 🍆 = ❓"),
            ("Neue Levels sind da!", "Geh an deine Grenzen und hab Spaß dabei."),
            ("Welches Tier lebt nicht im Meer?", "🐳 🦀🐢🐿🐠🐙"),
            ("Welches ist anders? 🤣🤣🤣😘🤣", "Das vierte war anders 🚀"),
            ("🕐🕒🕕🕘🕛", "Wir haben dich hier lange nicht gesehen."),
        ],
    };
}
