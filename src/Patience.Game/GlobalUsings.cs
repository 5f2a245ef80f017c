global using System.Numerics;
global using Patience.Engine.Text;
global using Patience.Game.EndGame;
global using Patience.Game.Foundations;
global using Patience.Game.Gameplay;
global using Patience.Game.Localization;
global using Patience.Game.Progress;
global using SkiaSharp;
