namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 5, stages 41 to 50.</summary>
public sealed class TS5() : TowerFloor(5);
