/*
 * Runs the content check twice: over the game as it is, where it must find nothing, and over a
 * set-up with faults put in on purpose, where it must name each one. The faults are extra table
 * rows and templates that exist only in that set-up. A last test looks for texts passed as
 * arguments in a method's compiled code.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Playtest.Lint;

namespace SmallHours.Game.Tests.Tables;

public sealed class ContentCheckTests : GameTest
{
    [Fact]
    public void The_content_has_no_problems() => Assert.Equal("", string.Join('\n', ContentCheck.FindProblems(Game)));

    [Fact]
    public void Each_kind_of_breakage_is_found()
    {
        // One row can hold two faults: Puff lacks both its resource and its sound. Gap has an
        // empty Korea cell, Lazy repeats its English words as Japanese, and Slot has {1} where
        // English has {0}.
        Open(
            RunSetup
                .ReturningPlayer.WithRows("MonsterList", "MonsterName", "Nessie")
                .WithRows("Levels", "Name,SceneIndex", "Moon,77")
                .WithRows("CommonEffects", "Id,Path,StartAudios", "Puff,Nowhere/,SFX_Silence")
                .WithRows(
                    "Language",
                    "Id,Chinese,HongKong,English,Korea,Japanese",
                    "Gap,一,一,One,,一",
                    "Lazy,一,一,Not done,하나,Not done",
                    "Slot,{0},{0},{0},{1},{0}"
                )
                .WithFixtures(library =>
                {
                    // Asks for a child that was never added, so the template fails while it is
                    // being built.
                    library.AddTemplate("Broken", root => root.Child("Lid"));
                    library.AddTemplate("Sign", root => root.AddCaption("NoSuchKey", Place.Fill(), TextStyle.Body));
                })
        );

        string[] expected =
        [
            "templates and scenes: Broken cannot be built: Broken has no child \"Lid\".",
            "table references: MonsterList needs the monster \"Nessie\".",
            "table resources: CommonEffects needs the resource \"Nowhere/Puff\".",
            "table resources: Level Moon needs the scene \"77\".",
            "sounds: Effect Puff needs the sound \"SFX_Silence\".",
            "translations: \"Gap\" has no Korea text.",
            "translations: \"Lazy\" has no Japanese text.",
            "translations: \"Slot\" has other placeholders in Korea than in English.",
            "text keys: Sign needs the text \"NoSuchKey\".",
        ];
        // Only the listed problems must be among those found; further findings do not fail the
        // test.
        Assert.Empty(expected.Except(ContentCheck.FindProblems(Game)));
    }

    /// <summary>
    /// GetMethod searches by name alone, so a second public overload of RemoveModel would make it
    /// throw.
    /// </summary>
    [Fact]
    public void A_text_spelled_out_as_an_argument_is_found_in_compiled_code() =>
        Assert.Contains(
            ("Game_Tev.eh_onLeaveFightScene", Consts.M_LevelModel),
            SpelledArguments.Of(typeof(MVC).GetMethod(nameof(MVC.RemoveModel))!)
        );
}
