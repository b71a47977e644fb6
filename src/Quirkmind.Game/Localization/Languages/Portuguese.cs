/*
 * Holds the Portuguese words that are chosen by language, and links the language to its
 * translation table. Two codes do separate jobs: Languages.OfLocale finds the pack by Locale,
 * while Localization builds the path Localization/Tables/POR.json from Table. Neither can stand in
 * for the other.
 */
namespace Quirkmind.Game.Translation;

internal static class Portuguese
{
    /// <summary>
    /// Locale is compared exactly, so OfLocale("pt") finds this pack, but "PT" or "pt-BR" gives
    /// Language.Other. In the strawberry reminder the signs are worth 5, 2 and 1, so its last line
    /// comes to 5 + 1 + 2 = 8.
    /// </summary>
    public static readonly SelectableLanguage Pack = new()
    {
        Language = Language.Portuguese,
        Locale = "pt",
        Table = "POR",
        Label = "Português",
        Evidence = "Mostre suas provas!",
        Spin = ("GIRAR", "GIRAR NOVAMENTE"),
        Level74 = new("Quem é", "POBRE", "RICA"),
        Reminders =
        [
            ("Desafiamos a sua mente. Vai encarar? ⚔️", "Sim 👍 -Não 🚫"),
            ("👉 No fundo, o jogo é bem fácil...", "Mas, na prática, pouca gente resolve nossos níveis.🤣"),
            ("Que tal uma dose de inteligência?🧠", "🚀 Abra o jogo e teste sua mente!"),
            ("😫 Quem disse que era fácil?", "Pegue essa mosca se for capaz! 🦟"),
            ("Ache o diferente: \n🍏 🍎🍆🍌🍒", "Resposta: a berinjela, porque é um legume."),
            ("Vem jogar! Enigmas desafiadores esperam por você...", "Sério? Não desista agora!"),
            ("⚡ Perguntas que vão dar um nó no seu cérebro! ⚡", "Topa resolver umas pegadinhas? 👹"),
            ("Tente passar! Os níveis mais difíceis do mundo...", "Jogue agora! 🤣🤣🤣"),
            ("Não desista! Você vai passar dessa pergunta...", "Continue se divertindo e botando a cuca para funcionar!"),
            ("Você pode resolver isso?", "\n⛵️ + ⛵️ + ⛵️ = 12\n⛵️ + ⚓️ + ⚓️ = 8\n⚓️ + 🛶 + 🛶 = 12\n⛵️ + 🛶 x ⚓️ = ❓"),
            ("Você pode resolver isso?", "\n🍓 + 🍓 + 🍓 = 15\n🍓 + 🍆 + 🍆 = 9\n🍆 - 🌽 = 1\n🍓 + 🌽 + 🍆 = ❓"),
            ("Chegaram novos níveis!", "Supere seus limites e divirta-se."),
            ("Qual não é um animal marinho?", "🐳 🦀🐢🐿🐠🐙"),
            ("Qual é o diferente? 🤣🤣🤣😘🤣", "O quarto era o diferente 🚀"),
            ("🕐🕒🕕🕘🕛", "We haven't seen you here for a long time."),
        ],
    };
}
