/*
 * Finds a redeemed code in cheats.json and sends its entry back as a string of JSON inside the
 * bundle.
 */
using System.Text.Json;

namespace Wanders.DevServer;

/// <summary>Answers the codes of cheats.json, with the typed parameters in place of %%1%%, %%2%% and so on.</summary>
internal sealed class CheatService(Fixtures fixtures) : IService
{
    public const string Root = "/api/v2/cheats/game/";

    public static Reply Refusal(string message) => Reply.Json(new { success = 0, message });

    public Reply? Answer(Request request)
    {
        if (request.GetUnder(Root + "redeem/") is not { } code)
            return null;
        if (fixtures.Json("cheats.json")[code]?.ToJsonString() is not { } json)
            return Refusal("Unknown cheat");
        // With params=5,gold, %%1%% becomes 5 and %%2%% becomes gold. The values go into finished
        // JSON text, so they are encoded to keep a quote from ending its string.
        foreach (var (index, value) in (request.Query["params"]?.Split(',') ?? []).Index())
            json = json.Replace($"%%{index + 1}%%", JsonEncodedText.Encode(value).Value);
        return Reply.Json(new { success = 1, bundle = new { json } });
    }
}
