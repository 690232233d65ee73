/*
 * Puts a moved quest's sign and name on the panel, then fades it in and out with a sound.
 * QuestEvent calls it once per daily slot advanced, so one play event can bring several calls
 * running.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>The short alert on "Quest Alert Panel" when a quest moves: the quest's sign and name, held a second.</summary>
public sealed class QuestPanel : Component
{
    const float NotShowingAlpha = 0.1f;
    const float HoldSeconds = 1f;

    public Image? _QuestSignImage;
    public Text? _QuestName;
    public AudioSource? _QuestUpdateAudio;

    [NotCopied] QuestDatabase? _database;
    [NotCopied] CanvasGroup? _group;
    [NotCopied] Fade? _fade;

    protected override void OnCreate()
    {
        _database = GetComponent<QuestDatabase>();
        _group = GetComponent<CanvasGroup>();
        _fade = GetComponent<Fade>();
        _QuestUpdateAudio ??= GetComponent<AudioSource>();
    }

    public void QuestUpdate(int questType)
    {
        // An alert still on show drops the new one without queueing: alpha 0.6 returns, 0.1 goes
        // on. QuestEvent stores progress first, so only the notice is lost.
        if (_group != null && _group.Alpha > NotShowingAlpha) return;
        if (_database != null)
        {
            if (_QuestSignImage != null) _QuestSignImage.Sprite = _database.SignOf(questType);
            if (_QuestName != null) _QuestName.Value = _database.NameOf(questType);
        }
        _fade?.FadeMeUptoDown(HoldSeconds);
        _QuestUpdateAudio?.Play();
    }
}
