namespace Wanders.Game.Framework;

/// <summary>The answer to a promo or cheat code. The fields are named as the service names them.</summary>
public sealed class RewardResponse
{
    public int success;
    public string? reply, message, game;

    /// <summary>Null, not empty, when the answer has none: that is how a refused code is told.</summary>
    public RewardResponseData[]? bundles;

    /// <summary>The code that this answers, noted by whoever sent it.</summary>
    internal string? SentCode { get; set; }
}

public sealed class RewardResponseData
{
    public string? reply;
    public int quantity;
    public string? reward_type, reward_name;
}

public delegate void OnRewardResponse(RewardResponse? response);

public static class RewardResponseParser
{
    /// <summary>Null for an empty text.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not such an answer.</exception>
    public static RewardResponse? ParseData(string? text)
    {
        var response = FieldJson.Read<RewardResponse>(text);
        response?.bundles = response.bundles?.OfType<RewardResponseData>().ToArray();
        return response;
    }
}
