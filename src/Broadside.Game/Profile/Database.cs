using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// The catalogue: items with their names, descriptions, profile keys and models, the reference score of
/// each campaign stage, the ability texts and class colours, and the open-world map table. The first
/// catalogue of a scene builds the tables when it is created and serves every reader through
/// <c>Engine.Single&lt;Database&gt;()</c>.
/// </summary>
public sealed class Database : Component
{
    public const string OpenWorldMapPrefix = ResourcePaths.OpenWorldMapPrefix;

    /// <summary>Entries of the reference-score table: stage 0 and room for stages past the campaign's last.</summary>
    public const int ReferenceScoreEntries = 21;

    /// <summary>Rows and columns 1 to 5 of the open world; row and column 0 stay empty.</summary>
    static readonly string[][] OpenWorldNames =
    [
        ["", "", "", "", "", ""],
        ["", "Map014", "Map013", "Map009", "MapS05", "Map016"],
        ["", "Map010", "MapS03", "Map005", "Map004", "MapS07"],
        ["", "MapS01", "Map006", "Map001", "Map002", "Map003"],
        ["", "Map011", "Map007", "MapOrigin", "Map008", "MapS08"],
        ["", "MapS02", "Map012", "MapS04", "MapS06", "Map015"],
    ];

    public string[] _ItemName = [];
    public string[] _ItemDescription = [];
    public string[] _ItemProfileKey = [];
    public GameObject?[] _ItemObject = [];
    public int[] _HighScoreStage = [];
    /// <summary>The campaign's stages, one row each, as the content's stage table gives them.</summary>
    [NotCopied] public IReadOnlyList<StageRow> _Stages = [];
    public int _ShipAmountAllTier = 29;
    public int _ShipAmountTier1 = 9;
    public int _ShipAmountTier2 = 12;
    public int _ShipAmountTier3 = 8;
    int currentShiptierAmount;
    public string[] _AbilityDescription = [];
    public Color _AbilityNormalTypeColor;
    public Color _AbilityMysteryTypeColor;
    public Color _AbilityLegendaryTypeColor;
    public int ShipItemStartNumberTier1;
    public int ShipItemStartNumberTier2;
    public int ShipItemStartNumberTier3;
    public string[][] _OpenWorldMapName = [];
    public GameObject?[][] _OpenWorldMap = [];

    protected override void OnCreate()
    {
        ShipItemStartNumberTier1 = ShipIds.FirstItemNumber(1);
        ShipItemStartNumberTier2 = ShipIds.FirstItemNumber(2);
        ShipItemStartNumberTier3 = ShipIds.FirstItemNumber(3);
        if (!SingleInstance.IsVacant(Engine.Single<Database>(), Engine)) return;

        Engine.Singles().Set(this);
        BuildItemTable();
        BuildShipItems();
        _HighScoreStage = ReferenceScoresOf(_Stages);
        _AbilityDescription = Abilities.Descriptions.ToArray();
        _AbilityNormalTypeColor = Abilities.NormalColor;
        _AbilityMysteryTypeColor = Abilities.MysteryColor;
        _AbilityLegendaryTypeColor = Abilities.LegendaryColor;
        BuildOpenWorldMap();
    }

    protected override void OnDestroy()
    {
        Engine.Singles().Release(this);
    }

    void BuildItemTable()
    {
        int length = ItemCatalogue.FirstShip + _ShipAmountAllTier;
        _ItemName = new string[length];
        _ItemDescription = new string[length];
        _ItemProfileKey = new string[length];
        _ItemObject = new GameObject?[length];
        Array.Fill(_ItemName, "");
        Array.Fill(_ItemDescription, "");
        Array.Fill(_ItemProfileKey, "");

        for (int i = 0; i < ItemCatalogue.FixedItems.Count && i < length; i++)
        {
            var item = ItemCatalogue.FixedItems[i];
            _ItemName[i] = item.Name;
            _ItemDescription[i] = item.Description;
            _ItemProfileKey[i] = item.ProfileKey;
            _ItemObject[i] = Engine.Resources.LoadTemplate(item.ModelPath);
        }
    }

    void BuildShipItems()
    {
        int[] starts = [ShipItemStartNumberTier1, ShipItemStartNumberTier2, ShipItemStartNumberTier3];
        int[] counts = [_ShipAmountTier1, _ShipAmountTier2, _ShipAmountTier3];
        for (int tier = 1; tier <= ShipIds.Tiers; tier++)
        {
            currentShiptierAmount = counts[tier - 1];
            for (int n = 1; n <= currentShiptierAmount; n++)
            {
                int i = starts[tier - 1] + n - 1;
                if (i < 0 || i >= _ItemName.Length) continue;
                int shipId = ShipIds.Of(tier, n);
                var template = Engine.Resources.LoadTemplate(ShipIds.ResourcePath(shipId));
                _ItemName[i] = template?.GetComponent<ShipData>()?._ShipName ?? "";
                _ItemProfileKey[i] = ProfileKeys.ShipLevel(shipId);
                _ItemObject[i] = template;
            }
        }
    }

    void BuildOpenWorldMap()
    {
        _OpenWorldMapName = new string[OpenWorldNames.Length][];
        _OpenWorldMap = new GameObject?[OpenWorldNames.Length][];
        for (int row = 0; row < OpenWorldNames.Length; row++)
        {
            _OpenWorldMapName[row] = (string[])OpenWorldNames[row].Clone();
            _OpenWorldMap[row] = new GameObject?[OpenWorldNames[row].Length];
            for (int column = 0; column < OpenWorldNames[row].Length; column++)
            {
                // Nothing reads these maps; only the ones the content provides are loaded, without complaint for the rest.
                var path = OpenWorldMapPrefix + OpenWorldNames[row][column];
                if (OpenWorldNames[row][column].Length > 0 && Engine.Resources.Contains(path))
                    _OpenWorldMap[row][column] = Engine.Resources.LoadTemplate(path);
            }
        }
    }

    /// <summary>
    /// Entry n is the reference score of stage n, used for its stars; entry 0 is no stage, and the entries
    /// past the campaign's last stage repeat its score.
    /// </summary>
    static int[] ReferenceScoresOf(IReadOnlyList<StageRow> stages)
    {
        var scores = new int[ReferenceScoreEntries];
        int last = 0;
        for (int stage = 1; stage < scores.Length; stage++)
        {
            foreach (var row in stages)
                if (row.Stage == stage) last = row.ReferenceScore;
            scores[stage] = last;
        }
        return scores;
    }

    /// <summary>The reference score of <paramref name="stage"/>, 0 outside the table.</summary>
    public int ReferenceScoreOf(int stage) => stage >= 0 && stage < _HighScoreStage.Length ? _HighScoreStage[stage] : 0;

    /// <summary>The row of campaign stage <paramref name="stage"/>, or null when the campaign has no such stage.</summary>
    public StageRow? StageOf(int stage)
    {
        foreach (var row in _Stages)
            if (row.Stage == stage) return row;
        return null;
    }

    /// <summary>What winning <paramref name="stage"/> pays; nothing outside the campaign.</summary>
    public StageReward RewardOf(int stage) => StageOf(stage)?.Reward ?? StageReward.None;

    /// <summary>What beating the wanted pirate of <paramref name="stage"/> pays; nothing outside the campaign.</summary>
    public WantedBounty BountyOf(int stage) => StageOf(stage)?.Bounty ?? default;

    public Color AbilityColorOf(int abilityId) => Abilities.ClassOf(abilityId) switch
    {
        RarityClass.Legendary => _AbilityLegendaryTypeColor,
        RarityClass.Mystery => _AbilityMysteryTypeColor,
        _ => _AbilityNormalTypeColor,
    };
}
