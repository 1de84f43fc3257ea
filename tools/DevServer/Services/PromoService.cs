namespace Wanders.DevServer;

/// <summary>Answers the codes of promos.json. An answer without bundles sends the game on to the cheat service.</summary>
internal sealed class PromoService(Fixtures fixtures) : IService
{
    public Reply? Answer(Request request)
    {
        if (!request.IsPostTo("/api/claimV2/"))
            return null;
        string code = Uri.UnescapeDataString(request.Form["reward"] ?? "");
        return fixtures.Json("promos.json")[code] is { } reward ? Reply.Json(reward) : CheatService.Refusal("Unknown code");
    }
}
