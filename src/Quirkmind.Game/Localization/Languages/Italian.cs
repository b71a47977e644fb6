/*
 * Holds the Italian words that are chosen by language, and ties the language to its translation
 * table. The table works in both directions: Localization turns English keys into Italian, and
 * TextController.UpdateLanguage uses it in reverse to get the keys back before it shows another
 * language. Languages.All lists Pack last, which also makes it the last option in the drop-down.
 */
namespace Quirkmind.Game.Translation;

internal static class Italian
{
    /// <summary>
    /// Table is both the file name, giving Localization/Tables/IT.json, and the value of that
    /// table's "EN" row, so the two change together. "POVERA" and "RICCA" serve the question after
    /// "Chi è" as well as the scoreboards, so a new wording has to suit both.
    /// </summary>
    public static readonly SelectableLanguage Pack = new()
    {
        Language = Language.Italian,
        Locale = "it",
        Table = "IT",
        Label = "Italiano",
        Evidence = "Mostra le prove!",
        Spin = ("GIRA", "GIRA DI NUOVO"),
        Level74 = new("Chi è", "POVERA", "RICCA"),
        Reminders =
        [
            ("Sfidiamo la tua mente: ci stai? ⚔️", "Sì 👍 -No 🚫"),
            ("👉 In fondo è un gioco facilissimo...", "Eppure in pochi riescono a risolvere i nostri livelli.🤣"),
            ("Ti va un pizzico d'ingegno?🧠", "🚀 Apri il gioco e mettiti alla prova!"),
            ("😫 Chi ha detto che era facile?", "Prendi quella mosca, se ci riesci! 🦟"),
            ("Trova l'intruso: \n🍏 🍎🍆🍌🍒", "Risposta: la melanzana, perché è un ortaggio."),
            ("Vieni a giocare! Ti aspettano rompicapi tosti...", "Davvero? Non mollare proprio ora!"),
            ("⚡ Domande che ti manderanno in tilt il cervello! ⚡", "Te la senti di affrontare qualche trabocchetto? 👹"),
            ("Prova a superarli! I livelli più difficili del mondo...", "Gioca ora! 🤣🤣🤣"),
            ("Non arrenderti! Supererai anche questa domanda...", "Continua a divertirti e a spremerti le meningi!"),
            ("Riesci a risolverlo?", "\n⛵️ + ⛵️ + ⛵️ = 12\n⛵️ + ⚓️ + ⚓️ = 8\n⚓️ + 🛶 + 🛶 = 12\n⛵️ + 🛶 x ⚓️ = ❓"),
            ("Riesci a superarlo?", "\n🍓 + 🍓 + 🍓 = 15\n🍓 + 🍆 + 🍆 = 9\n🍆 - 🌽 = 1\n🍓 + 🌽 + 🍆 = ❓"),
            ("Sono arrivati nuovi livelli!", "Supera i tuoi limiti e divertiti."),
            ("Quale non è un animale marino?", "🐳 🦀🐢🐿🐠🐙"),
            ("Qual è quella diversa? 🤣🤣🤣😘🤣", "Quella diversa era la quarta 🚀"),
            ("🕐🕒🕕🕘🕛", "È da un po' che non ti fai vedere."),
        ],
    };
}
