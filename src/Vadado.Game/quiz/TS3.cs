namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 3, stages 21 to 30.</summary>
public sealed class TS3() : TowerFloor(3);
