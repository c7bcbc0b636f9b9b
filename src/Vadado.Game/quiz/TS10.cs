namespace Vadado.Game.QuizMode;

/// <summary>The tower's top floor, stages 91 to 100.</summary>
public sealed class TS10() : TowerFloor(10);
