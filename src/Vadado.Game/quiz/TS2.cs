namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 2, stages 11 to 20.</summary>
public sealed class TS2() : TowerFloor(2);
