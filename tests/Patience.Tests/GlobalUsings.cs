global using System.Numerics;
global using Patience.Engine.Text;
global using Patience.Game.Foundations;
global using Patience.Game.Gameplay;
global using Patience.Game.Localization;
global using SkiaSharp;
global using Xunit;
