using System.Text;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Profile;

/// <summary>
/// Packs the profile into its JSON snapshot and restores it from one. The last snapshot built is kept
/// under "AllPlayerData". A text that does not check completely is refused and nothing is written.
/// </summary>
public sealed class PlayerDataEncoding : Component
{
    public const string PlayerDataKey = ProfileKeys.AllPlayerData;
    const float StatusSeconds = 3f;

    // The one in service is kept by the engine: Engine.Single<PlayerDataEncoding>().

    public PlayerInfo[] _AllPlayersArray = [new PlayerInfo()];

    /// <summary>A sample text for trying the restore by hand; the code never reads it.</summary>
    public string _TestData = "";

    /// <summary>Why the last restore was refused, or null when it was not.</summary>
    public string? LastRefusal { get; private set; }

    protected override void OnCreate()
    {
        if (SingleInstance.IsVacant(Engine.Single<PlayerDataEncoding>(), Engine)) Engine.Singles().Set(this);
        ConvertProfileToArray();
    }

    protected override void OnDestroy()
    {
        Engine.Singles().Release(this);
    }

    public string GetJsonFromPlayerData()
    {
        ConvertProfileToArray();
        string json = JsonHelper.ToJson(_AllPlayersArray);
        Engine.Store.SetString(PlayerDataKey, json);
        Panel()?.FadeMeDown();
        return json;
    }

    public void GetPlayerDataFromJson(string text)
    {
        ShowStatus("JSON to Player data");
        Panel()?.FadeMeUptoDown(StatusSeconds);
        var check = SnapshotValidator.Check(Encoding.UTF8.GetBytes(text ?? ""), Engine.Battle()._QuestSize);
        if (check.Record == null)
        {
            Refuse(check.Problem!);
            return;
        }
        ConvertArrayToProfile([check.Record]);
    }

    /// <summary>Level, gold and diamonds of the text's record in entries 1 to 3 (all 0 when it holds none).</summary>
    public int[] GetSampleDataFromJson(string text)
    {
        ShowStatus("Player data to JSON");
        Panel()?.FadeMeUptoDown(StatusSeconds);
        var records = JsonHelper.FromJson(text);
        if (records.Length == 0) return new int[4];
        var p = records[0];
        return [0, p.PlayerLevel, p.PlayerGold, p.PlayerDiamond];
    }

    public void ConvertProfileToArray()
    {
        ShowStatus("Data Encoding");
        _AllPlayersArray = [PlayerSnapshot.Build(Engine.Store, Engine.Battle()._QuestSize)];
    }

    /// <summary>Writes the first record's keys in one go, then loads the scene again so every panel shows them.</summary>
    public void ConvertArrayToProfile(PlayerInfo[] records)
    {
        ShowStatus("Data Decoding");
        if (records == null || records.Length == 0 || records[0] == null)
        {
            Refuse("there is no record to restore");
            return;
        }
        // A record made in code passes the same check as a file, through its own JSON.
        var check = SnapshotValidator.Check(Encoding.UTF8.GetBytes(JsonHelper.ToJson([records[0]])), Engine.Battle()._QuestSize);
        if (check.Record == null)
        {
            Refuse(check.Problem!);
            return;
        }
        if (!SaveFile.Restore(Engine.Store, check.Record))
        {
            Refuse("the profile could not be written");
            return;
        }
        LastRefusal = null;
        Engine.Scenes.ReloadActive();
    }

    void Refuse(string problem)
    {
        LastRefusal = problem;
        Engine.Log.Warning($"PlayerDataEncoding: the snapshot was not restored: {problem}.");
    }

    void ShowStatus(string status)
    {
        var label = FindObject(ObjectNames.ServerConnectionText)?.GetComponent<Text>();
        if (label != null) label.Value = status;
    }

    Fade? Panel() => FindObject(ObjectNames.ServerConnectionPanel)?.GetComponent<Fade>();
}
