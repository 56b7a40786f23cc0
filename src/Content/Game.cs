namespace Fourfold.Content;

/// <summary>A showroom of the engine's graphics and widgets, standing in for the game.</summary>
public static class Game
{
    private static readonly Color Blue = Color.Hex(0x3F8CFF);

    public static void Launch()
    {
        var scene = new Node("Showroom");
        AddWorld(scene);
        AddInterface(scene.Add(Canvas.FullScreen("Canvas").Box));
        App.Stage.Load("Showroom", scene);
        App.Platform.Audio.Play(Path.Combine(App.Platform.AssetRoot, "Assets/GameMain/Music/Theme.mp3"), 0.5f, loop: true);
    }

    private static Sprite Art(string name, float border = 0, float density = 1.5f) =>
        new(App.Pictures.Get($"Assets/GameMain/Sprites/{name}.png"), density, border);

    private static void AddWorld(Node scene)
    {
        Node At(float x, float y) => scene.Add(new Node("Thing") { Position = new Vector3(x, y, 0) });

        At(0, 0).Attach(new Camera());
        At(0, 0).Attach(new SpriteView(Art("Backdrops/Field", density: 1)) { Order = -1 });
        At(-7, 3).Attach(new SpriteView(Art("Figures/HeroA"))).Node.Attach(new Walker());
        At(-6.5f, 2.7f).Attach(new SpriteView(Art("Figures/EnemyA")));
        At(-5, 3).Attach(new SpriteView(Art("Figures/Soldier1A"))).Node.LocalRotation = 30;
        At(-3, 3).Attach(new SpriteView(Art("Effects/Bomb")) { Color = Color.White.Faded(0.5f) });
        At(-7, 4).Attach(new WorldLabel { Text = "-128 暴击", Color = Color.Hex(0xFFD040) });
        At(0, 0).Attach(new LineView(Art("Effects/RowLaser")) { From = new(-8, 0, 0), To = new(-2, 1.5f, 0), Width = 0.5f, TextureScale = 6, TextureOffset = 0.3f });
    }

    private static void AddInterface(Box canvas)
    {
        Picture(canvas, Art("Title/Logo"), new(400, 380), new(900, 260));
        var panel = Picture(canvas, Art("Interface/Panel", 32), new(-620, -280), new(560, 420)).Box;
        Text(panel, "Each\u00A0kill\u00A0fires\u00A0a\u00A0beam\u00A0along\u00A0the\u00A0row,\u00A0dealing\u00A0120%\u00A0damage.\n每次击杀都会沿着所在的行发射一道激光，造成120%的伤害。").Box.Stretch(30);

        var flag = Picture(canvas, Art("Interface/White"), new(800, -440), new(120, 120));
        AddButton(canvas, "Flag 旗", new(0, -200)).Clicked += () => flag.Color = Color.Hex(0xFF0000);
        AddButton(canvas, "Restart", new(0, -320)).Clicked += App.Restart;

        var box = Picture(canvas, Art("Interface/CheckBox"), new(300, 0), new(52, 52)).Box;
        box.Attach(new Toggle(Picture(box, Art("Interface/Check"), default, new(52, 52)).Node)).Changed += isOn => App.FullScreen = isOn;

        var track = Picture(canvas, Art("Interface/BarBack", 14), new(600, 0), new(400, 32)).Box;
        var fill = Picture(track, Art("Interface/BarFill", 14), default, track.Size);
        fill.Color = Blue;
        track.Attach(new Slider(fill, Picture(track, Art("Interface/Knob"), default, new(44, 44)).Box) { Value = 0.6f });

        var head = Picture(canvas, Art("Interface/Well", 32), new(450, -120), new(300, 80)).Box;
        var popup = head.Add(new Box("Popup") { SizeDelta = new(300, 0), Pivot = Align.Top, AnchoredPosition = new(0, -40) });
        popup.Attach(new SizeFitter { Vertical = FitMode.PreferredSize });
        popup.Attach(new StackLayout());
        head.Attach(new Dropdown(Text(head, ""), popup, text => AddButton(popup, text, default))).SetOptions(["English", "简体中文"]);
    }

    private static Image Picture(Box parent, Sprite sprite, Vector2 place, Vector2 size) =>
        parent.Add(new Box("Image") { AnchoredPosition = place, SizeDelta = size }).Attach(new Image { Sprite = sprite, CatchesPointer = true });

    private static Label Text(Box parent, string text) =>
        parent.Add(new Box("Text").Stretch()).Attach(new Label { Text = text, FontSize = 36, Wraps = true });

    private static Button AddButton(Box parent, string text, Vector2 place)
    {
        var face = Picture(parent, Art("Interface/Button", 32), place, new(300, 100));
        face.Color = Blue;
        Text(face.Box, text);
        return face.Node.Attach(new Button());
    }

    private sealed class Walker : Component
    {
        protected override void OnFrame() => Node.Position += Vector3.UnitX * (App.Input.IsHeld(Key.D) ? 3 * App.Clock.Delta : 0);
    }
}
