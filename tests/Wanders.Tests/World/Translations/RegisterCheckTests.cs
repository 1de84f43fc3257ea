/*
 * Feeds small sets of translations to RegisterCheck and compares the English keys it faults with
 * the expected ones. Each case writes a glossary with a register table into a scratch folder, and
 * the shared catalogue tells the check who speaks each English text. The static translation folder
 * must point to the scratch folder before the check runs, and Dispose points it back.
 */
using System.Text.Json;
using Wanders.TextCatalogue;

namespace Wanders.Tests;

/// <summary>Each speaker's words held to the register that the language's glossary gives the speaker.</summary>
public sealed class RegisterCheckTests : IDisposable
{
    private readonly string realFolder = Translations.Folder;
    private readonly ScratchFolder folder = new();

    // Staff and friends, as the content has them.
    private const string Pom = "Every city has a set of its own. I get through a great deal of ribbon.";
    /// <summary>
    /// These constants serve as catalogue keys, so each must match the content's English to the
    /// letter for its speaker to be found.
    /// </summary>
    private const string Vesper = "I never eat the stock. We have all agreed not to bring it up.";
    private const string Chi = "Got any nails? I was holding mine in my mouth, and then I sneezed.";
    private const string Pipi = "Momo has told me a secret, and this time I am going to keep it. Watch me.";
    private const string Gill = "The coat is a disguise. Nobody suspects yellow.";
    private const string GillsFish = "Good. Now, which of these fish that I haven't got would you like?";
    private const string Birch = "Measure twice, bite once.";
    private const string Gaspard = "She came running, with tulips. I said that the tram was always four minutes late.";
    private const string PomInTheShop = "One ticket, one box, one small surprise. Do find my machines, darling.";
    private const string Rod = "Bamboo, string and a great deal of hope.";
    private const string DodgersDice = "Not this time. Dice have no manners.";

    [Fact]
    public void The_catalogue_names_who_says_a_hosts_and_a_keepers_words_and_who_wrote_a_letter()
    {
        // Single also demands that each of these three texts has exactly one use in the catalogue,
        // so a second use would fail the test too.
        var uses = CatalogueTests.Shared.Uses;
        Assert.Equal("Pom", Assert.Single(uses[PomInTheShop]).Speaker);
        Assert.Equal("Dodger", Assert.Single(uses[DodgersDice]).Speaker);
        Assert.Equal("Pipi", Assert.Single(uses[GameContent.Current.letterData[0].letterDetails.EN]).Speaker);
        // An interface text has no speaker, so no speaker's register can apply to it.
        Assert.Null(uses["Stick it in"].First().Speaker);
    }

    /// <summary>
    /// Each case holds a language, the rows of its register table, the translations as JSON, and
    /// the English keys that must be faulted. Entries left out of the last list must pass. In the
    /// Korean case eight lines go in and five are faulted: Chi's fits 반말, Gaspard's 합쇼체 is accepted
    /// under 해요체, and Dodger is not in the table. Rod is not in it either, yet his line is faulted,
    /// since its pronoun is barred whoever speaks.
    /// </summary>
    public static TheoryData<string, string, string, string[]> Cases => new()
    {
        {
            "KOR", "| 해요체 | Pom, Vesper, Gaspard |\n| 반말 | Pipi, Chi |", Json(
                (Pom, "도시마다 자기 세트가 있어. 리본이 엄청 많이 들어요."), // the first sentence is 반말
                (Vesper, "난 파는 물건은 절대 안 먹어요. 다들 합의했죠."), // 난 where 해요체 says 저
                (Pipi, "모모가 비밀을 말해 줬는데, 이번엔 진짜 지킬 거예요."), // a friend gone polite
                (Chi, "못 있어? 입에 물고 있었는데 재채기를 했으니까."), // a bare 니까 is "because", and 반말
                (Gaspard, "그분이 튤립을 들고 달려왔습니다. 전차는 늘 사 분 늦는다고 했습니까?"), // 합쇼체
                (Rod, "대나무와 줄, 그리고 당신의 희망."), // nobody's pronoun, in anyone's text
                (PomInTheShop, "티켓 한 장, 상자 하나. 미렐로 양, 제 기계를 꼭 찾아 주세요."), // Ken's form of address
                (DodgersDice, "이번엔 아니에요. 주사위는 예의가 없거든요.")), // Dodger has no register here
            [Pom, Vesper, Pipi, PomInTheShop, Rod]
        },
        {
            "THAI", "| ค่ะ | Pom |\n| ครับ | Gill, Gaspard |\n| ข้า/เจ้า | Nalu |", Json(
                (Pom, "ทุก\u200Bเมือง\u200Bมี\u200Bชุด\u200Bของ\u200Bตัวเอง"), // no particle
                (Gill, "เสื้อโค้ต\u200Bของ\u200Bฉัน\u200Bคือ\u200Bการปลอมตัว\u200Bครับ"), // a man who says ฉัน
                (GillsFish, "ดี ปลา\u200Bที่\u200Bผม\u200Bไม่\u200Bมี คุณ\u200Bอยาก\u200Bได้\u200Bตัว\u200Bไหน\u200Bคะ"), // and a woman's particle
                (Birch, "วัด\u200Bสอง\u200Bครั้ง ข้า\u200Bแทะ\u200Bครั้ง\u200Bเดียว"), // the pronoun of old tales
                (PomInTheShop, "ตั๋ว\u200Bหนึ่ง\u200Bใบ ตาม\u200Bหา\u200Bตู้\u200Bของ\u200Bฉัน\u200Bให้\u200Bเจอ\u200Bนะ\u200Bจ๊ะ เธอ"),
                (Gaspard, "เธอ\u200Bวิ่ง\u200Bมา ผม\u200Bบอก\u200Bว่า\u200Bรถราง\u200Bสาย\u200Bเสมอ\u200Bครับ")), // เธอ is "she" here
            [Pom, Gill, GillsFish, Birch, PomInTheShop]
        },
        {
            "JPN", "| です・ます | Pom, Vesper |", Json(
                (Pom, "どの町にも、その町だけのシリーズがあるの。"),
                (Vesper, "売り物を食べたことはありませんわ。"),
                (Pipi, "モモに秘密を教えてもらったの。")), // a friend's own voice is not checked
            [Pom]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_line_out_of_its_speakers_register_is_a_fault(string language, string registers, string translations, string[] faulty)
    {
        Translations.Folder = folder.Path;
        // A second table follows under "Things", so the check has to stop reading speakers at the
        // end of its own section.
        folder.Write($"glossaries/{language}.md", $"# Glossary\n\n## Registers\n| register | speakers |\n|---|---|\n{registers}\n\n## Things\n| en | x |\n");
        var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(translations)!;

        var register = RegisterCheck.Run(language, CatalogueTests.Shared, texts).ToList();

        // One line may break several rules, so keys are made distinct, and both sides are sorted
        // because the order of the problems does not matter here.
        Assert.Equal(faulty.Order(), register.Select(problem => problem.Key).Distinct().Order());
        Assert.All(register, problem => Assert.Equal("register", problem.Kind));
    }

    [Fact]
    public void Without_a_glossary_or_its_table_nothing_is_held()
    {
        Translations.Folder = folder.Path;
        // This is the 반말 sentence that is faulted in the Korean case above, so only the lack of a
        // table can let it pass.
        var texts = new Dictionary<string, string> { [Pom] = "도시마다 자기 세트가 있어." };
        Assert.Empty(RegisterCheck.Run("KOR", CatalogueTests.Shared, texts));
        // The prose names 해요체 but has no table, which shows that a register mentioned in passing
        // binds nobody.
        folder.Write("glossaries/KOR.md", "# Korean glossary\n\nStaff speak polite 해요체.\n");
        Assert.Empty(RegisterCheck.Run("KOR", CatalogueTests.Shared, texts));
    }

    /// <summary>
    /// Builds the translation file's shape, English to translation. ToDictionary throws if a case
    /// lists the same English twice.
    /// </summary>
    private static string Json(params (string English, string Translation)[] entries) =>
        JsonSerializer.Serialize(entries.ToDictionary(entry => entry.English, entry => entry.Translation));

    public void Dispose()
    {
        Translations.Folder = realFolder;
        folder.Dispose();
    }
}
