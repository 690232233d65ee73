using Broadside.Engine;

namespace Broadside.Game.Player;

public sealed partial class Player
{
    [NotCopied] Tutorial? _tutorial;

    // In the tutorial battle the crew cries out when the pirates' shots first land.
    void TellTutorialAttacked()
    {
        if (!TutorialScene.IsLoaded(Engine)) return;
        _tutorial ??= FindObject(ObjectNames.TutorialPanel)?.GetComponent<Tutorial>();
        _tutorial?.TutorialAttacked();
    }
}
