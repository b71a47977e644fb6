/*
 * Holds the Spanish words that are chosen by language, and names the table for the other Spanish
 * texts. Languages.All collects Pack, Selectable offers it in the drop-down, and Localization
 * loads Localization/Tables/ESP.json under Language.Spanish. Locale is "es" and Table is "ESP", so
 * neither code can be derived from the other by changing case.
 */
namespace Quirkmind.Game.Translation;

internal static class Spanish
{
    /// <summary>
    /// The Level 74 question opens with "¿" inside Before and is closed by the default After,
    /// giving "¿Quién es", "POBRE" and "?". Passing another After would have to keep the closing
    /// mark.
    /// </summary>
    public static readonly SelectableLanguage Pack = new()
    {
        Language = Language.Spanish,
        Locale = "es",
        Table = "ESP",
        Label = "Español",
        Evidence = "¡Muestra tus pruebas!",
        Spin = ("GIRAR", "GIRAR DE NUEVO"),
        Level74 = new("¿Quién es", "POBRE", "RICA"),
        Reminders =
        [
            ("Desafiamos a tu mente, ¿aceptas? ⚔️", "Sí 👍 - No 🚫"),
            ("👉 En el fondo, es un juego muy fácil...", "Pero la verdad es que pocos resuelven nuestros niveles.🤣"),
            ("¿Qué tal un poco de ingenio?🧠", "🚀 ¡Entra y ponte a prueba!"),
            ("😫 ¿Quién dijo que era fácil?", "¡Atrapa esa mosca si puedes! 🦟"),
            ("Encuentra el diferente: \n🍏 🍎🍆🍌🍒", "Respuesta: la berenjena, porque es una verdura."),
            ("¡Ven a jugar! Te esperan acertijos desafiantes...", "¿En serio? ¡No te rindas ahora!"),
            ("⚡ ¡Preguntas que engañarán a tu cerebro! ⚡", "¿Te atreves con unas preguntas trol? 👹"),
            ("¡Intenta superarlos! Los niveles más difíciles del mundo...", "¡Juega ya! 🤣🤣🤣"),
            ("¡No te rindas! Superarás esta pregunta...", "¡Sigue divirtiéndote y exprimiendo tu cerebro!"),
            ("¿Puedes resolverlo?", "\n⛵️ + ⛵️ + ⛵️ = 12\n⛵️ + ⚓️ + ⚓️ = 8\n⚓️ + 🛶 + 🛶 = 12\n⛵️ + 🛶 x ⚓️ = ❓"),
            ("¿Puedes superarlo?", "\n🍓 + 🍓 + 🍓 = 15\n🍓 + 🍆 + 🍆 = 9\n🍆 - 🌽 = 1\n🍓 + 🌽 + 🍆 = ❓"),
            ("¡Hay niveles nuevos!", "Supera tus límites y diviértete."),
            ("¿Cuál no es una criatura marina? ", "🐳 🦀🐢🐿🐠🐙"),
            ("¿Cuál es diferente? 🤣🤣🤣😘🤣", "El cuarto era el diferente 🚀"),
            ("🕐🕒🕕🕘🕛", "Hace mucho que no te vemos por aquí."),
        ],
    };
}
