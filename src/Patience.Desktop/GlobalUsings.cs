global using System.Numerics;
global using SkiaSharp;
global using Patience.Game.Foundations;
global using Patience.Game.Gameplay;
