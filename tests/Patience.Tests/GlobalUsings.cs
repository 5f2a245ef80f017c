global using System.Numerics;
global using SkiaSharp;
global using Xunit;
global using Patience.Engine.Text;
global using Patience.Game.Foundations;
global using Patience.Game.Gameplay;
