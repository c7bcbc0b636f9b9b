namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 9, stages 81 to 90.</summary>
public sealed class TS9() : TowerFloor(9);
