global using System.Numerics;
global using SkiaSharp;
global using Patience.Engine.Text;
global using Patience.Game.Foundations;
global using Patience.Game.Gameplay;
