/*
 * Throws a random but repeatable flurry of clicks, drags, keys, resizes and option changes at each
 * variant, often before earlier animations have ended. ActAtRandom performs one action, and the
 * test then runs a random number of frames. After each round the pointer is cancelled and the
 * pictures are compared with the cards. At the end the table must still respond.
 */
namespace Patience.Tests.Game.Gameplay;

public class FastInputTests
{
    private const int Rounds = 4;
    private const int ActionsInRound = 120;

    /// <summary>
    /// Repeated entries are weights: U and Space each come up two times in five, H once in five.
    /// </summary>
    private static readonly Key[] Keys = [Key.U, Key.U, Key.H, Key.Space, Key.Space];
    private static readonly SKSizeI[] Sizes = [TestSetup.Landscape, TestSetup.Portrait, new(1024, 768), new(3440, 1440)];

    public static TheoryData<SolitaireType> Variants => [.. Dictionaries.GamesDictionary.Keys];

    [Theory]
    [MemberData(nameof(Variants))]
    public void NoFlurryOfInputLosesACardMisplacesAPictureOrLocksTheTable(SolitaireType variant)
    {
        using var app = TestApp.Start();
        app.DealNumbered(variant, 7);
        // Seeding with the variant replays the same actions on each run, so a failure can be
        // reproduced.
        var random = new Random((int)variant);

        for (var round = 0; round < Rounds; round++)
        {
            for (var action = 0; action < ActionsInRound; action++)
            {
                ActAtRandom(app, random);
                // The product runs from 0 to 18 and is zero in four cases out of ten, so many
                // actions follow each other without a frame between them.
                for (var frames = random.Next(3) * random.Next(10); frames > 0; frames--) app.Host.Step();
            }
            // A round can end with the button still down, and a held card would not lie where its
            // pile puts it.
            app.Stage.Pointer.Cancel();
            app.AssertPicturesMatchCards();
        }

        // Guards against a run in which no input reached the game and the other checks would pass
        // for nothing.
        Assert.True(app.Counters.Moves > 0);
        app.AssertTableAnswers();
    }

    private static void ActAtRandom(TestApp app, Random random)
    {
        var (game, pointer) = (app.Game, app.Stage.Pointer);
        var movable = app.MovableCards;
        // Two picks in three favour a movable card. The count is tested first because Pick cannot
        // choose from an empty list.
        var card = Pick(movable.Count > 0 && random.Next(3) > 0 ? movable : [.. game.AllCards]);
        var grip = app.Board.ViewOf(card).PixelPivot + new Vector2(0, 3);
        var target = app.Board.ViewOf(Pick(game.Containers)).PixelCenter;

        // Out of twenty, the shares are 8 clicks, 3 drags left hanging, 2 releases that may have
        // no press before them, 5 keys, 1 resize and 1 option change.
        switch (random.Next(20))
        {
            case < 8:
                pointer.Press(grip);
                pointer.Release(grip);
                break;
            case < 11:
                pointer.Press(grip);
                pointer.Move(target);
                break;
            case < 13:
                pointer.Release(target);
                break;
            case < 18:
                app.Stage.Keyboard.Press(new KeyPress(Pick(Keys), KeyModifiers.None));
                break;
            case 18:
                app.Resize(Pick(Sizes));
                break;
            default:
                app.Options.ChangeOption(Pick([OptionType.RIGHT_HANDED, OptionType.AUTOPLAY_OBVIOUS_MOVES]));
                break;
        }
        // A stray click may land on a bar's button.
        while (app.TopWindow is { } window) app.Windows.CloseWindow(window);

        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
