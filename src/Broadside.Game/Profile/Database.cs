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

    /// <summary>Entry n is the reference score of campaign stage n, used for its stars.</summary>
    static readonly int[] ReferenceScores =
    [
        0, 9500, 13000, 13000, 14500, 17500, 20000, 17500, 19500, 23000, 22000,
        22000, 22000, 22000, 27000, 33000, 32000, 32000, 32000, 32000, 32000,
    ];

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
        _HighScoreStage = (int[])ReferenceScores.Clone();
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

    /// <summary>The reference score of <paramref name="stage"/>, 0 outside the table.</summary>
    public int ReferenceScoreOf(int stage) => stage >= 0 && stage < _HighScoreStage.Length ? _HighScoreStage[stage] : 0;

    /// <summary>The catalogue's reference score of a stage, for readers outside a scene (run reports); 0 outside the table.</summary>
    public static int BuiltInReferenceScore(int stage) => stage >= 0 && stage < ReferenceScores.Length ? ReferenceScores[stage] : 0;

    public Color AbilityColorOf(int abilityId) => Abilities.ClassOf(abilityId) switch
    {
        RarityClass.Legendary => _AbilityLegendaryTypeColor,
        RarityClass.Mystery => _AbilityMysteryTypeColor,
        _ => _AbilityNormalTypeColor,
    };
}
