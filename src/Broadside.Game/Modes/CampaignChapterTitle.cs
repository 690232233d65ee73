using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

/// <summary>
/// The name of the chapter the map looks at, held in a fixed corner of the screen (a title lying on the
/// chart would run off the screen and under the top bar as the map pans).
/// </summary>
public sealed class CampaignChapterTitle : Component
{
    public Text? _TitleText;

    /// <summary>Index = chapter number.</summary>
    public string[] _Titles = [];

    /// <summary>World x of the look point from which the view is over chapter 2.</summary>
    public float _ChapterTwoFromX;

    [NotCopied] int _shown;

    public int ChapterInView => Engine.Single<CameraController>() is { } map && map.originLookPos.X >= _ChapterTwoFromX ? 2 : 1;

    protected override void OnLateUpdate()
    {
        int chapter = ChapterInView;
        if (chapter == _shown || _TitleText == null || chapter >= _Titles.Length) return;
        _shown = chapter;
        _TitleText.Value = _Titles[chapter];
    }
}
