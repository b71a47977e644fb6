/*
 * Holds the French words that are chosen by language, while ordinary French texts come from the
 * table that Table names. Languages.All collects Pack, and Localization then goes through that
 * list and loads Localization/Tables/FR.json under Language.French. The words here are read
 * straight from the pack, so changing them needs no change to the table.
 */
namespace Quirkmind.Game.Translation;

internal static class French
{
    /// <summary>
    /// Table must stay set: Localization.FR indexes the loaded tables by Language.French, and
    /// without an entry that lookup throws while the class initialises. The Level 74 words are
    /// plural to agree with "Qui sont les", and the scoreboards show the same words.
    /// </summary>
    public static readonly SelectableLanguage Pack = new()
    {
        Language = Language.French,
        Locale = "fr",
        Table = "FR",
        Label = "Française",
        Evidence = "Montre tes preuves !",
        Spin = ("LANCER", "RELANCER"),
        Level74 = new("Qui sont les", "PAUVRES", "RICHES"),
        Reminders =
        [
            ("On défie ton cerveau : tu réponds quoi ? ⚔️", "Oui 👍 - Non 🚫"),
            ("👉 En fait, c'est un jeu vraiment facile…", "Mais en réalité, peu de gens viennent à bout de nos niveaux. 🤣"),
            ("Et si on faisait chauffer tes neurones ? 🧠", "🚀 Ouvre le jeu et teste-toi sur une énigme !"),
            ("😫 Qui a dit que c'était facile ?", "Attrape cette mouche si tu peux ! 🦟"),
            ("Trouve l'intrus : \n🍏 🍎🍆🍌🍒", "Réponse : l'aubergine, parce que c'est un légume."),
            ("Viens jouer ! Des énigmes corsées t'attendent…", "Sérieux ? Ne baisse pas les bras maintenant !"),
            ("⚡ Des questions qui vont piéger ton cerveau ! ⚡", "Quelques questions pièges, ça te tente ? 👹"),
            ("Tente ta chance ! Les niveaux les plus durs du monde…", "Joue maintenant ! 🤣🤣🤣"),
            ("N'abandonne pas ! Tu vas trouver la réponse…", "Continue de t'amuser et de te creuser les méninges !"),
            ("Sauras-tu résoudre ça ?", "\n⛵️ + ⛵️ + ⛵️ = 12\n⛵️ + ⚓️ + ⚓️ = 8\n⚓️ + 🛶 + 🛶 = 12\n⛵️ + 🛶 x ⚓️ = ❓"),
            ("Vas-tu y arriver ?", "\n🍓 + 🍓 + 🍓 = 15\n🍓 + 🍆 + 🍆 = 9\n🍆 - 🌽 = 1\n🍓 + 🌽 + 🍆 = ❓"),
            ("De nouveaux niveaux sont arrivés !", "Repousse tes limites et amuse-toi."),
            ("Lequel n'est pas un animal marin ?", "🐳 🦀🐢🐿🐠🐙"),
            ("Lequel est différent ? 🤣🤣🤣😘🤣", "C'était le quatrième 🚀"),
            ("🕐🕒🕕🕘🕛", "Ça fait longtemps qu'on ne t'a pas vu par ici."),
        ],
    };
}
