namespace Vadado.Game.QuizMode;

/// <summary>Tower floor 4, stages 31 to 40.</summary>
public sealed class TS4() : TowerFloor(4);
