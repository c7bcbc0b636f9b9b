using System.Globalization;
using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.QuizMode;

/// <summary>
/// A floor screen "TS1" … "TS10": the climbing tower picture with the floor's ten stage
/// medallions zig-zagging up it, lowest stage at the bottom. Each medallion holds a stage button
/// (hidden until the floor behaviour shows the one to play); above them the hidden way up to the
/// next floor, or on the top floor the hidden all-cleared banner. The back button leads to the
/// mode select and lowers the stage flag on the way.
/// </summary>
internal static class FloorScene
{
    public const float StageSize = 124;
    private const float LowestStageY = 1140;
    private const float StageStep = 90;
    private const float LeftX = 262;
    private const float RightX = 458;

    public static Action<Engine> For(int floor) => engine => Build(engine, floor);

    /// <summary>Where stage j (1 … 10) of a floor sits: zig-zagging up the tower.</summary>
    public static RectF StageRect(int j) => RectF.Centered(j % 2 == 1 ? LeftX : RightX, LowestStageY - ((j - 1) * StageStep), StageSize, StageSize);

    private static void Build(Engine engine, int floor)
    {
        SceneKit.Background(engine, "bg_tower_" + floor.ToString(CultureInfo.InvariantCulture), Look.Sky);
        var menu = engine.CreateObject("Menu").Add(new GameStart());
        var behaviour = engine.CreateObject("Floor").Add(Behaviour(floor));
        var marks = engine.CreateObject("Marks").Add(new FloorMarks { Floor = floor });

        var header = TowerLook.Panel(engine, null, "Header", new RectF(150, 24, 420, 110), "panel_cream");
        SceneKit.Text(engine, header, "FloorName", new RectF(0, 10, 420, 56), "タワー " + floor.ToString(CultureInfo.InvariantCulture) + "F", Look.HeadingSize, Look.Ink, bold: true);
        marks.Progress = SceneKit.Text(engine, header, "Progress", new RectF(0, 66, 420, 34), "", Look.SmallSize + 2, Look.InkSoft);

        var back = TowerLook.IconButton(engine, "Back", new RectF(24, 34, 100, 100), "btnround_pink", "icon_back");
        var leave = back.GameObject.Add(new Method());
        back.OnClick(leave.ResetFloar).OnClick(menu.SelectMode);
        behaviour.Back = back.GameObject;
        BackKey.For(engine, back);

        var first = (TowerFloor.StagesPerFloor * (floor - 1)) + 1;
        marks.Marks = new Image?[TowerFloor.StagesPerFloor];
        var stages = new GameObject[TowerFloor.StagesPerFloor];
        for (var j = 1; j <= TowerFloor.StagesPerFloor; j++)
        {
            var number = (first + j - 1).ToString(CultureInfo.InvariantCulture);
            var rect = StageRect(j);

            var mark = engine.CreateObject("Mark" + j.ToString(CultureInfo.InvariantCulture), rect: rect);
            marks.Marks[j - 1] = mark.Add(new Image { Sprite = engine.Sprites.Get(FloorMarks.AheadSprite), Color = Rgba.White });
            SceneKit.Text(engine, mark, "Number", new RectF(0, 0, StageSize, StageSize - 6), number, 40, Look.InkSoft, bold: true);
            var stage = first + j - 1;
            mark.Add(new Button()).OnClick(() => marks.Explain(stage));

            stages[j - 1] = StageButton(engine, "T" + j.ToString(CultureInfo.InvariantCulture), rect, number, j % 2 == 1);
        }

        marks.Stages = stages;
        (behaviour.T1, behaviour.T2, behaviour.T3, behaviour.T4, behaviour.T5) = (stages[0], stages[1], stages[2], stages[3], stages[4]);
        (behaviour.T6, behaviour.T7, behaviour.T8, behaviour.T9, behaviour.T10) = (stages[5], stages[6], stages[7], stages[8], stages[9]);

        if (floor < TowerFloor.Floors)
        {
            var next = SceneKit.Button(engine, null, "Next", new RectF(170, 156, 380, 100), "btn_mint", "つぎの階へ", () => { }, 40);
            next.GameObject.SetActive(false);
            var up = next.GameObject.Add(new Nextfloar());
            next.OnClick(WayUp(up, floor + 1));
            behaviour.Next = next.GameObject;
        }
        else
        {
            behaviour.UpdateMode = AllCleared(engine);
        }

        DailyStamps.Place<Today10>(engine, new RectF(578, 44, 130, 56));
        MenuPlayers.Add(engine);
    }

    private static TowerFloor Behaviour(int floor) => floor switch
    {
        1 => new TS1(),
        2 => new TS2(),
        3 => new TS3(),
        4 => new TS4(),
        5 => new TS5(),
        6 => new TS6(),
        7 => new TS7(),
        8 => new TS8(),
        9 => new TS9(),
        _ => new TS10(),
    };

    private static Action WayUp(Nextfloar up, int target) => target switch
    {
        2 => up.Next2,
        3 => up.Next3,
        4 => up.Next4,
        5 => up.Next5,
        6 => up.Next6,
        7 => up.Next7,
        8 => up.Next8,
        9 => up.Next9,
        _ => up.Next10,
    };

    /// <summary>A stage medallion that starts its stage, hidden until it is the one to play, with
    /// a tag that invites the press.</summary>
    private static GameObject StageButton(Engine engine, string name, RectF rect, string number, bool left)
    {
        var obj = engine.CreateObject(name, rect: rect, active: false);
        var look = ButtonLook.Kit("stage");
        obj.Add(new Image { Sprite = engine.Sprites.Get(look.Normal), Color = engine.Sprites.Get(look.Normal) is null ? Look.Pink : Rgba.White });
        var button = obj.Add(new Button { Look = look });
        button.OnClick(obj.Add(new Method()).T1Line);
        SceneKit.Text(engine, obj, "Number", new RectF(0, 0, StageSize, StageSize - 6), number, 44, Look.Ink, bold: true);

        // The tag points inwards, across the tower, so it never leaves the screen.
        var tag = TowerLook.Panel(engine, obj, "Tag", new RectF(left ? StageSize + 4 : -168, 34, 164, 58), "panel_pink");
        SceneKit.Text(engine, tag, "Text", new RectF(0, 0, 164, 54), "ちょうせん", Look.SmallSize + 4, Look.Ink, bold: true);
        return obj;
    }

    /// <summary>The top floor's mark for a tower cleared to the last stage, hidden until then.</summary>
    private static GameObject AllCleared(Engine engine)
    {
        var banner = TowerLook.Panel(engine, null, "UpdateMode", new RectF(100, 150, 520, 112), "panel_lavender");
        banner.SetActive(false);
        SceneKit.Picture(engine, banner, "StarLeft", new RectF(18, 24, 64, 64), "icon_star");
        SceneKit.Picture(engine, banner, "StarRight", new RectF(438, 24, 64, 64), "icon_star");
        var text = SceneKit.Text(engine, banner, "Text", new RectF(80, 0, 360, 106), "全100ステージ\nクリア！", 34, Look.Ink, bold: true);
        text.LineSpacing = 1.05f;
        return banner;
    }
}
