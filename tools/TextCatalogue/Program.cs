/*
 * Runs one job chosen by the command line: listing texts, listing a language's key problems,
 * checking translations or writing the interface file. A leading --folder pair is stripped first
 * and sets Translations.Folder, so it must precede the job's name. The exit code is 0 when done, 1
 * for faults found by the listing or the check, and 2 for arguments that match no job.
 */
using Wanders.TextCatalogue;

// Lists the game's English texts for translators, and what a translation file lacks or holds in vain.
if (args is ["--folder", var folder, .. var rest])
    (Translations.Folder, args) = (Path.GetFullPath(folder), rest);

switch (args)
{
    case []:
        var catalogue = Catalogue.Read();
        // Uses builds its lookup anew at each access, so it is fetched once, before the loop.
        var uses = catalogue.Uses;
        foreach (var english in catalogue.ByEnglish.Keys)
            Console.WriteLine(Catalogue.Line(new { en = english, uses = uses[english].Select(Catalogue.Use) }));
        // Faults go to standard error, which keeps standard output pure JSON lines.
        foreach (var fault in catalogue.Faults)
            Console.Error.WriteLine(fault);
        return catalogue.Faults.Count > 0 ? 1 : 0;

    case ["missing", var language]:
        var problems = TranslationCheck.Keys(language, Catalogue.Read());
        foreach (var problem in problems)
            Console.WriteLine(Catalogue.Line(new Dictionary<string, string> { [problem.Kind] = problem.Key }));
        // Stays 0 even when problems were printed, unlike check.
        return 0;

    case ["check", .. var languages]:
        var all = Catalogue.Read();
        // A bare "check" leaves languages empty and falls back to TranslationCheck.Languages.
        // ToList lets the printing and the count share one run.
        var found = (languages.Length > 0 ? languages : TranslationCheck.Languages).SelectMany(name => TranslationCheck.Run(name, all)).ToList();
        foreach (var problem in found)
            Console.WriteLine(problem);
        return found.Count > 0 ? 1 : 0;

    case ["interface"]:
        // WriteAllText creates no missing folders itself.
        Directory.CreateDirectory(Path.GetDirectoryName(InterfaceTexts.File)!);
        File.WriteAllText(InterfaceTexts.File, Catalogue.Read().InterfaceFile());
        Console.WriteLine($"Wrote {InterfaceTexts.File}");
        return 0;

    default:
        Console.Error.WriteLine("""
            dotnet run --project tools/TextCatalogue                      every English text with all its uses, as JSON lines
            dotnet run --project tools/TextCatalogue -- missing GER       the keys that content/translations/GER.json lacks or holds in vain
            dotnet run --project tools/TextCatalogue -- check [GER ...]   every fault of the translation files
            dotnet run --project tools/TextCatalogue -- interface         rewrites the list of the code's texts for the translation tool
            --folder DIR before missing or check reads the translation files from DIR instead of content/translations
            """);
        return 2;
}
