/*
 * Holds the Turkish words that are chosen by language, and names the table for the other Turkish
 * texts. Languages.All lists Pack second, so it follows English in the drop-down, and Localization
 * loads Localization/Tables/TR.json for it. The pack's own words skip that table, so they are
 * edited here.
 */
namespace Quirkmind.Game.Translation;

internal static class Turkish
{
    /// <summary>
    /// Languages.Named matches the enum member's name, so "Turkish" finds this pack and the Label
    /// "Türkçe" does not. Capitals are typed out with the dotted İ, which a culture-neutral
    /// upper-casing of "i" would not produce.
    /// </summary>
    public static readonly SelectableLanguage Pack = new()
    {
        Language = Language.Turkish,
        Locale = "tr",
        Table = "TR",
        Label = "Türkçe",
        Evidence = "Kanıtını göster!",
        Spin = ("ÇEVİR", "TEKRAR ÇEVİR"),
        Level74 = new("Hangisi", "FAKİR", "ZENGİN"),
        Reminders =
        [
            ("Zekâna meydan okuyoruz; var mısın? ⚔️", "Evet 👍 - Hayır 🚫"),
            ("👉 Aslında çok kolay bir oyun...", "Ama bölümlerimizi çözebilen pek az kişi var.🤣"),
            ("Biraz zekâ jimnastiğine ne dersin?🧠", "🚀 Hemen aç, kendini sına!"),
            ("😫 Kolay olduğunu kim söyledi?", "Yakalayabilirsen yakala şu sineği! 🦟"),
            ("Farklı olanı bul: \n🍏 🍎🍆🍌🍒", "Cevap: patlıcan, çünkü o bir sebze."),
            ("Hadi oyuna başla! Zorlu bulmacalar seni bekliyor...", "Cidden mi? Şimdi pes etme!"),
            ("⚡ Beynini ters köşeye yatıracak sorular! ⚡", "Trol soruları çözmeye hazır mısın? 👹"),
            ("Geç geçebilirsen! Dünyanın en zor bölümleri...", "Hemen oyna! 🤣🤣🤣"),
            ("Pes etme! Bu soruyu geçeceksin...", "Eğlenmeye ve beynini zorlamaya devam!"),
            ("Çözebilir misin?", "\n⛵️ + ⛵️ + ⛵️ = 12\n⛵️ + ⚓️ + ⚓️ = 8\n⚓️ + 🛶 + 🛶 = 12\n⛵️ + 🛶 x ⚓️ = ❓"),
            ("Bunu geçebilir misin?", "\n🍓 + 🍓 + 🍓 = 15\n🍓 + 🍆 + 🍆 = 9\n🍆 - 🌽 = 1\n🍓 + 🌽 + 🍆 = ❓"),
            ("Yeni bölümler eklendi!", "Sınırlarını zorla, biraz da eğlen."),
            ("Hangisi deniz canlısı değil?", "🐳 🦀🐢🐿🐠🐙"),
            ("Hangisi farklı? 🤣🤣🤣😘🤣", "Dördüncü sıradaki farklıydı 🚀"),
            ("🕐🕒🕕🕘🕛", "Seni uzun zamandır buralarda göremiyoruz."),
        ],
    };
}
