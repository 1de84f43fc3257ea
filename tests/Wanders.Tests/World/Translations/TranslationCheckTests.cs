/*
 * Holds the real translation files to TranslationCheck, and tests the check itself with files that
 * are wrong on purpose. The first two tests read the real folder and the real English. The others
 * point the static translation folder to a scratch folder and write there a file that mostly
 * repeats the English, with a few entries spoiled. They then compare the kind and key of each
 * problem with what was spoiled. Dispose restores the folder.
 */
using System.Text.Json;
using Wanders.TextCatalogue;

namespace Wanders.Tests;

/// <summary>
/// The content check of the translation files. A file that is not there yet is let pass: the check holds each file
/// from the day that it is dropped in.
/// </summary>
public sealed class TranslationCheckTests : IDisposable
{
    private readonly string realFolder = Translations.Folder;
    /// <summary>
    /// Not made the translation folder in a constructor, because the test of the real files needs
    /// the real one.
    /// </summary>
    private readonly ScratchFolder folder = new();

    public static TheoryData<string> Languages => [.. TranslationCheck.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_translation_file_holds_every_text_and_fits(string language)
    {
        var problems = TranslationCheck.Run(language, CatalogueTests.Shared).ToList();
        // The count covers all the problems, while the list stops at 200 to keep the message
        // readable.
        Assert.True(problems.Count == 0, $"{problems.Count} problems:\n{string.Join('\n', problems.Take(200))}");
    }

    [Fact]
    public void Every_English_text_fits_its_boxes()
    {
        var english = FontSet.For("en");
        // Pairs each English text with each different box that shows it. Distinct saves measuring
        // the same text twice for equal boxes.
        var tight = CatalogueTests.Shared.Boxes.SelectMany(text => text.Distinct().Select(box => (text.Key, box)))
            .Where(pair => !TranslationCheck.Fits(pair.Key, pair.box, "EN", english)).ToList();
        Assert.Empty(tight);
    }

    [Fact]
    public void The_check_names_each_fault_by_file_and_English()
    {
        var catalogue = CatalogueTests.Shared;
        // Starts with each English text as its own translation, so that the problems found come
        // from the entries changed below.
        var texts = catalogue.ByEnglish.Keys.ToDictionary(english => english, english => english);
        texts.Remove("Stick it in");
        texts["Nobody says this"] = "Niemand";
        // The English fills argument 0 and this asks for argument 1, so the placeholders do not
        // match.
        texts["Collect {0}"] = "Sammle {1}";
        texts["{0:h:mm} PM"] = "{0:H:mm} Uhr"; // the same time, on the language's own clock
        // The Korean letter stands for a character that the German fonts cannot draw.
        texts["Get a hint"] = "Hinweis 한";
        texts["Not now"] = "Nicht jetzt, vielleicht morgen oder übermorgen, wenn die Sonne scheint und der Wind weht";
        Translations.Folder = folder.Path;
        folder.Write("GER.json", JsonSerializer.Serialize(texts));

        var problems = TranslationCheck.Run("GER", catalogue).ToList();

        // The order is checked too. The "{0:h:mm} PM" entry is not in the list: both sides use
        // argument 0, and a different time format is allowed.
        Assert.Equal(
            [("missing", "Stick it in"), ("unused", "Nobody says this"), ("placeholders", "Collect {0}"), ("glyphs", "Get a hint"),
                ("overflows", "Not now")],
            problems.Select(problem => (problem.Kind, problem.Key)));
        Assert.StartsWith("content/translations/GER.json: missing \"Stick it in\"", problems[0].ToString());
        // The scratch folder has no RU.json, and that gives one "absent" problem with an empty key
        // instead of a "missing" one for each text.
        Assert.Equal([new("RU", "absent", "")], TranslationCheck.Run("RU", catalogue));
    }

    [Fact]
    public void A_title_that_must_shrink_to_its_notes_size_is_a_fault()
    {
        var texts = CatalogueTests.Shared.ByEnglish.Keys.ToDictionary(english => english, english => english);
        texts["Free carrots"] = "Kostenlose Karotten für alle, die heute noch vorbeikommen";
        Translations.Folder = folder.Path;
        folder.Write("GER.json", JsonSerializer.Serialize(texts));

        Assert.Equal([("overflows", "Free carrots")], TranslationCheck.Run("GER", CatalogueTests.Shared).Select(problem => (problem.Kind, problem.Key)));
    }

    [Fact]
    public void A_countdown_that_outgrows_its_box_at_its_widest_time_is_a_fault()
    {
        // The English countdowns must fit first, or the fault found below might not come from the
        // German wording.
        Assert.Empty(TranslationCheck.Countdowns("EN", FontSet.For("en")));
        var texts = CatalogueTests.Shared.ByEnglish.Keys.ToDictionary(english => english, english => english);
        // The key is the English pattern of a countdown, so the text to measure exists only once a
        // time is filled in, such as "19 Minuten 57 Sekunden".
        texts["{0}m{1:00}s"] = "{0} Minuten {1:00} Sekunden";
        Translations.Folder = folder.Path;
        folder.Write("GER.json", JsonSerializer.Serialize(texts));

        var problem = Assert.Single(TranslationCheck.Run("GER", CatalogueTests.Shared));
        // The key names the countdown and not its English pattern, unlike the problems of ordinary
        // texts.
        Assert.Equal(("overflows", "crop pot countdown"), (problem.Kind, problem.Key));
        // Accepts 10 to 59 minutes and any seconds, because which digits come out widest depends
        // on the font.
        Assert.Matches("^[1-5][0-9] Minuten [0-5][0-9] Sekunden does not fit", problem.Detail);
    }

    [Fact]
    public void A_zero_width_space_inside_a_Thai_syllable_is_a_fault()
    {
        // In "Not now" the last space parts a consonant from its vowel sign, and in "Get a hint"
        // it parts a leading vowel from its consonant. "Settings" is split between two whole
        // syllables and must pass.
        var texts = CatalogueTests.Shared.ByEnglish.Keys.ToDictionary(english => english, english => english);
        (texts["Not now"], texts["Get a hint"], texts["Settings"]) = ("ไม่\u200Bใช่\u200Bตอน\u200Bน\u200Bี้", "เ\u200Bฉลย", "ตั้ง\u200Bค่า");
        Translations.Folder = folder.Path;
        folder.Write("THAI.json", JsonSerializer.Serialize(texts));

        // Looks at one kind only, so other problems that this mostly English file may raise in
        // Thai do not disturb the test.
        var split = TranslationCheck.Run("THAI", CatalogueTests.Shared).Where(problem => problem.Kind == "split").Select(problem => problem.Key);
        Assert.Equal(["Get a hint", "Not now"], split.Order());
    }

    [Fact]
    public void A_glossary_table_forbids_its_words_where_the_English_says_the_thing()
    {
        // "жука" must be caught, since "жук" begins the word, but "мышежуки" must pass, since
        // there it stands inside one.
        var texts = CatalogueTests.Shared.ByEnglish.Keys.ToDictionary(english => english, english => english);
        (texts["A bug"], texts["Catch a bug."], texts["Bugs"]) = ("Жук", "Поймай жука.", "Букашки, не мышежуки");
        // Passes because the English does not say "bug", so the rule does not apply.
        texts["Stag beetle"] = "Жук-олень"; // a true beetle may be a жук
        (texts["Visit Lake Taho."], texts["Lake Taho"]) = ("Побывай на Озере Тахо.", "Озеро Тахо");
        // Passes with a small "озере", while "Озере" in "Visit Lake Taho." is faulted: the
        // forbidden word is matched by case.
        texts["No seeds yet. Sorrel sells them at Lake Taho."] = "Семян пока нет. Их продаёт Соррел на озере Тахо.";
        (texts["Legendary"], texts["Sweet dumplings"], texts["Old Sea Dogs"]) = ("lagenda", "Сладкие пельмени", "老海狗");
        Translations.Folder = folder.Path;
        folder.Write("RU.json", JsonSerializer.Serialize(texts));
        // Only the table under the "Held by" heading counts; were the last section read too,
        // "Bugs" would be faulted. A star applies a rule whatever the English says, and
        // "dumpling…" also covers "dumplings". "sea dog…" matches "Old Sea Dogs" despite the
        // capitals, and 海狗 is found inside 老海狗, where no space marks the start of a word.
        folder.Write("glossaries/RU.md", """
            # Glossary
            Prose before the table is not read: | bug | букашк |

            ## Held by the translation check
            | where the English says | never write | write instead |
            |---|---|---|
            | bug, bugs | жук | букашка |
            | Lake Taho | Озере | озере |
            | * | Lagenda, lagenda | legenda |
            | dumpling… | пельмен | данго |
            | sea dog… | 海狗 | 老水手 |

            ## Another section
            | Bugs | Букашки | is not a rule |
            """);

        var terms = TranslationCheck.Run("RU", CatalogueTests.Shared).Where(problem => problem.Kind == "terms").ToList();

        Assert.Equal(["A bug", "Catch a bug.", "Legendary", "Old Sea Dogs", "Sweet dumplings", "Visit Lake Taho."], terms.Select(problem => problem.Key).Order());
        // The message quotes the word as it stands in the translation, "жука", and not the rule's
        // "жук".
        Assert.Contains("«жука» where the English says \"bug\" or \"bugs\"; букашка", terms.Single(problem => problem.Key == "Catch a bug.").Detail);
    }

    public void Dispose()
    {
        // The folder is static, so leaving it on the scratch path would mislead whichever test
        // runs next.
        Translations.Folder = realFolder;
        folder.Dispose();
    }
}
