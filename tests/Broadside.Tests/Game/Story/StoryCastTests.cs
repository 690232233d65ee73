/*
 * Pins the order of the story's cast, because a speaker's number is used as an index into several
 * separate tables. The tests compare the name labels, the tutorial's own shorter cast and the
 * portraits against that numbering.
 */
using Broadside.Game;

namespace Broadside.Tests.Game.Story;

public class StoryCastTests
{
    [Fact]
    public void The_cast_keeps_its_name_labels_in_the_dialogue_order()
    {
        // The order is the contract: a name inserted in the middle would hand all later speakers
        // someone else's label. Counting from 0, Varat is at 12, as checked below.
        Assert.Equal(
        [
            "CAPTAIN ", "CAPTAIN YUTH", "SAILOR DUM", "PIRATE DANG", "PIRATE SAMUTH",
            "PIRATE KIMHAN", "PIRATE MARI", "CAPTAIN JORMTHUP", "PIRATE THONG", "PIRATE NAVA",
            "PIRATE SHARAMH", "THREE BROTHERS VARI", "THREE BROTHERS VARAT", "THREE BROTHERS VARUT", "PIRATE PHUSAR",
            "PIRATE MAPRAO", "PIRATE WASU", "PIRATE SAMI", "PIRATE KHIRI", "PIRATE KUMPIR",
        ], StoryCast.Names);
        Assert.Equal("THREE BROTHERS VARAT", StoryCast.Name(Speaker.Varat));
        Assert.Equal(12, (int)Speaker.Varat);
    }

    [Fact]
    public void The_tutorial_speaks_with_the_story_cast_under_the_same_numbers()
    {
        // The first slot is empty but must stay, so that 1, 2 and 3 mean the same speakers here as
        // in the full cast.
        Assert.Equal(["", "CAPTAIN YUTH", "SAILOR DUM", "PIRATE DANG"], TutorialLines.Battle.CharacterNames);
        Assert.Equal(StoryCast.Name(Speaker.Dum), TutorialLines.Battle.CharacterNames[TutorialLines.Battle.Speakers[1]]);
        Assert.Equal(StoryCast.Name(Speaker.Dang), TutorialLines.Battle.CharacterNames[TutorialLines.Battle.Speakers[19]]);
    }

    [Fact]
    public void Every_speaker_has_a_portrait_in_the_same_order()
    {
        // Equal lengths mean that a valid speaker number also finds a portrait; the two hats then
        // spot-check that the order matches.
        Assert.Equal(StoryCast.Names.Length, PortraitLooks.All.Length);
        Assert.Equal(Headwear.Tricorn, PortraitLooks.All[(int)Speaker.Captain].Hat);
        Assert.Equal(Headwear.Turban, PortraitLooks.All[(int)Speaker.Kumpir].Hat);
    }
}
