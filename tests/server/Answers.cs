using System.Text.Json.Nodes;

namespace Coachline.Tests;

/// <summary>Reads the service's envelopes.</summary>
static class Answers
{
    /// <summary>The data of an answer that must be a success.</summary>
    public static async Task<JsonNode> Data(this Task<JsonNode> request)
    {
        var answer = await request;
        Assert.True((bool)answer["status"]!, answer.ToJsonString());
        return answer["data"]!;
    }

    /// <summary>One member of each item of a list.</summary>
    public static async Task<string[]> Items(this Task<JsonNode> request, Func<JsonNode, JsonNode?> member) =>
        [.. (await request.Data())["items"]!.AsArray().Select(item => member(item!)!.ToString())];

    public static async Task IsRefused(this Task<JsonNode> request, string statusCode)
    {
        var answer = await request;
        Assert.Equal((false, statusCode), ((bool)answer["status"]!, (string)answer["status_code"]!));
        Assert.NotEmpty((string)answer["message"]!);
    }
}
