using SpotTheDifference.Forge.Drawing;
using SpotTheDifference.Forge.Drawing.Themes;

var theme = new RoomsTheme();
var scene = theme.Compose(new SeededRandom(ulong.Parse(args[0])));
File.WriteAllBytes("/tmp/preview.png", ScenePainter.Render(scene, 1500, 1000).EncodePng());
Console.WriteLine(scene.Things.Count);
return 0;
