namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 8, stages 71 to 80.</summary>
public sealed class TS8() : TowerFloor(8);
