global using System.Numerics;
global using SkiaSharp;
global using Patience.Engine.Text;
