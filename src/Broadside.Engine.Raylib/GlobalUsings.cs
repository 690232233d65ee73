global using Broadside.Engine.UI;
global using RColor = Raylib_cs.Color;
global using RL = Raylib_cs.Raylib;
global using Rlgl = Raylib_cs.Rlgl;
