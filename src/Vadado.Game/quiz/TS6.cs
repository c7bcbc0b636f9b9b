namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 6, stages 51 to 60.</summary>
public sealed class TS6() : TowerFloor(6);
