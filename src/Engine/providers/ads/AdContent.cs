namespace Knockabout.Engine;

/// <summary>The texts and pictures of an ad. Any of them may be missing.</summary>
public sealed record AdContent(string Headline, string Body = "", string CallToAction = "", string Advertiser = "")
{
    public Texture? Icon { get; init; }

    public Texture? ChoicesLogo { get; init; }

    public IReadOnlyList<Texture> Images { get; init; } = [];
}
