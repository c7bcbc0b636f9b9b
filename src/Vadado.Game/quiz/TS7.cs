namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 7, stages 61 to 70.</summary>
public sealed class TS7() : TowerFloor(7);
