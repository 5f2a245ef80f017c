namespace Patience.Game.EndGame;

/// <summary>The figures of the winning animation. Each has a file of its name in assets/figures.</summary>
public enum EndGameAnimationName
{
    HEART, STAR, STAR2, DOG, CAT, SHIELD, GHOST,
    CLOVER, FISH, TREE, ARROWS, CLOUDS, BUTTERFLY, BIRD,
    SHARK, CROWN, FLOWER, UMBRELLA, BIKE, AIRPLANE, BEAR,
    TROPHIE, KEY, DUCK, ICECREAM, FACE1, FACE2, INFINITY,
    CUBE, MASK, HOUSE, FOOTBALL_PLAYER, MOUSE, UFO, UFO2,
    ROCKET, MOON, MAGIC_WAND, KANGAROO, STRAWBERRY, EYE, MAPLE,
    UNICORN, EIFEL, DOVE, NOTE, APPLE, COG, QUESTION,
}
