namespace Broadside.Game.Modes;

/// <summary>How the campaign map grades a stage from its best score against the stage's reference score.</summary>
public static class CampaignStars
{
    /// <summary>3 above 80 % of the reference, 2 above 65 %, 1 above 50 %, else none (each strictly above).</summary>
    public static int Of(int bestScore, int referenceScore)
    {
        double s = bestScore, r = referenceScore;
        if (s > 0.8 * r) return 3;
        if (s > 0.65 * r) return 2;
        if (s > 0.5 * r) return 1;
        return 0;
    }

    /// <summary>A stage's wanted fight opens at a best score of at least 80 % of its reference.</summary>
    public static bool OpensWanted(int bestScore, int referenceScore) => bestScore >= 0.8 * (double)referenceScore;
}
