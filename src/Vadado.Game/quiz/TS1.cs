namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 1, stages 1 to 10.</summary>
public sealed class TS1() : TowerFloor(1);
